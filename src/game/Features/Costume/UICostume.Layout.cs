/*
 * Assembles the wardrobe popup and keeps hold of the parts that the rest of the class changes.
 * Build makes the popup object, whose builder methods each create one section, connect its taps
 * and toggles to handlers, and store its labels, panels and toggles in fields. Handlers later turn
 * positions in those lists into pets and costume parts, so the order of building is part of the
 * logic. OpenInit sets the first state and needs all of this done.
 */
using Mellowtail.Board;
using Mellowtail.MainScene;
using Mellowtail.Stage;

namespace Mellowtail.Features;

public sealed partial class UICostume
{
    /// <summary>
    /// The X values below are column centres measured from the middle of the frame. The left column
    /// spans -231 ± 260, or -491 to 29, and the right one 323 ± 270, or 53 to 593, which leaves 24
    /// between them. A change to one width means moving the centres too.
    /// </summary>
    private const float Width = 1270;
    private const float Height = 700;
    /// <summary>
    /// The tabs cover CharacterType.Waffle and the four values after it, so the pets' values must
    /// be consecutive.
    /// </summary>
    private const int PetCount = 5;
    private const float TabsX = -551;
    private const float LeftX = -231;
    private const float LeftWidth = 520;
    private const float RightX = 323;
    private const float RightWidth = 540;
    private const float PetHeight = 240;
    private const float TabSize = 88;
    private const float CostumeListHeight = 400;

    /// <summary>
    /// The order must match CostumePartsType, because OnChangeCostumeToggle casts a tab's index to
    /// that type. The head comes first: OpenInit and a change of pet both turn on tab 0 to start
    /// from the head costumes.
    /// </summary>
    private static readonly string[] s_partTabKeys =
    [
        "ui_costume_tab_head",
        "ui_costume_tab_body",
        "ui_costume_tab_onepiece",
    ];

    private readonly List<Toggle> m_toggles = [];
    /// <summary>
    /// Runs parallel to m_toggles: UpdateAlarm casts the index of a badge to a CostumePartsType.
    /// </summary>
    private readonly List<Node> m_alarms = [];
    /// <summary>
    /// UpdateAlarm adds a badge's index to CharacterType.Waffle, so badges must be added in the
    /// pets' order.
    /// </summary>
    private readonly List<Node> m_alarmsInCharacterToggle = [];
    private readonly List<ToggleItem> m_characterChangeToggleItems = [];

    private UICostumePanel m_uiCostumePanel = null!;
    private SkeletonAnimationCharacterSetter m_characterSkeletonSetter = null!;
    private UICostumeDetailInformationPanel m_detailInformationPanel = null!;
    private Label m_coinText = null!;

    /// <summary>The skill cards of what the pet wears.</summary>
    public List<SkillInformationDialog> SkillInformationDialogs { get; } = [];

    /// <summary>Shown in place of the cards while the pet wears no skill.</summary>
    public Node NoSkillDialog { get; private set; } = null!;

    public static Node Build()
    {
        // Comes first because the builders are instance methods that fill this object's fields and
        // pass its methods as callbacks.
        var popup = new UICostume();
        var frame = Kit.Plate("ui/kit/frame", Width, Height)
            .TakingHits()
            .At(0, -14)
            .Holding(
                popup.BuildCharacterTabs().At(TabsX, -14),
                popup.BuildCharacter().Docked(Anchor.Top, LeftX, -64),
                popup.BuildSkills().Docked(Anchor.Top, LeftX, -366),
                popup.BuildCostumes().Docked(Anchor.Top, RightX, -64),
                popup.BuildButtons().At(RightX, -266),
                popup.BuildCoin().Anchored(Anchor.TopLeft, 200, -4),
                Kit.Title("").Named("Title").Localized("ui_costume_title").Anchored(Anchor.Top, y: -4),
                Kit.CloseButton(popup.OnClickClose).Anchored(Anchor.TopRight, -22, -22)
            );
        // Held by the popup beside the frame, not inside it. While it is shown, the close button
        // and the back key close it and leave the wardrobe open.
        var detail = UICostumeDetailInformationPanel.Build().As(out popup.m_detailInformationPanel);
        return Kit.Popup(popup, frame).Holding(detail);
    }

    // A tab for each pet down the frame's left side.
    private Node BuildCharacterTabs()
    {
        var group = new ToggleGroup();
        var tabs = new Node[PetCount];
        for (var i = 0; i < PetCount; i++)
            tabs[i] = CharacterTab(CharacterType.Waffle + i, group);
        return Kit.Column(gap: 18, tabs).Named("CharacterTabs").Sized(TabSize, 0);
    }

    // The pet on show, which answers a tap.
    private Node BuildCharacter()
    {
        var pet = SkeletonAnimationCharacterSetter.Build(PetHeight, useClientData: false, name: "Character");
        // Kept so that a change of pet or costume dresses this same view again instead of building
        // a new one.
        m_characterSkeletonSetter = pet.Require<SkeletonAnimationCharacterSetter>();
        return Kit.Clickable(
                Kit.Plate("ui/kit/inset", LeftWidth, 292).Holding(pet.Anchored(Anchor.Bottom, y: 24)),
                CharacterInteraction
            )
            .Named("CharacterView");
    }

    private Node CharacterTab(CharacterType pet, ToggleGroup group)
    {
        // Marks the pet that plays, which can differ from the one on show.
        // RefreshCharacterCheckMark switches it through the ToggleItem, while the arrow below
        // belongs to the toggle itself.
        var playing = Kit.Picture("ui/kit/round_green", 38)
            .Named("Playing")
            .Holding(Kit.Picture("icons/signs/check", 24))
            .Anchored(Anchor.BottomRight, -8, 8)
            .Inactive();
        var badge = Kit.Picture("ui/hud/badge", 30).Named("New").Anchored(Anchor.TopRight, -8, -8).Inactive();
        var face = Kit.Picture("ui/kit/card")
            .Sized(TabSize, TabSize)
            .Holding(
                new Node("Face")
                    .Sized(TabSize - 16, TabSize - 16)
                    .With(new Image(SpriteManager.ProfileSprite(pet)) { Mode = ImageMode.Fit })
            );
        // The pet on show: an arrow from its tab towards the view.
        var chosen = Kit.Picture("icons/signs/arrow", 40)
            .Named("Chosen")
            .Rotated(180)
            .Tinted(Palette.Accent)
            .Anchored(Anchor.Right, 18);
        // The ToggleItem carries the pet's value as its ID. OnChangeCharacterToggle looks for the
        // item whose toggle is on and casts that ID back to a pet.
        var tab = Kit.ToggleOf(face, chosen, OnChangeCharacterToggle)
            .Named(pet.ToString())
            .Holding(playing, badge)
            .With(new ToggleItem((int)pet, playing))
            .As(out Toggle toggle);
        // Turned off before it joins the group, so no tab enters the group already on. The handler
        // ignores a tab turning off.
        toggle.IsOn = false;
        toggle.Group = group;
        m_characterChangeToggleItems.Add(tab.Require<ToggleItem>());
        m_alarmsInCharacterToggle.Add(badge);
        return tab;
    }

    private Node BuildSkills()
    {
        // The cards are made once and reused. UpdateSkillDialog fills them from the front and
        // hides the rest: with one skill, card 0 shows, card 1 is hidden and so is NoSkillDialog;
        // with none, only NoSkillDialog shows.
        var cards = new Node[ShownSkills];
        for (var i = 0; i < ShownSkills; i++)
        {
            cards[i] = SkillInformationDialog.Build().Named($"Skill{i}").Inactive();
            SkillInformationDialogs.Add(cards[i].Require<SkillInformationDialog>());
        }
        NoSkillDialog = Kit.Inset(Kit.Body("ui_costume_no_skill").Aligned(Anchor.Center))
            .Named("NoSkillDialog")
            .Sized(LeftWidth, 0);
        return Kit.Column(gap: 8, [.. cards, NoSkillDialog]).Named("Skills").Sized(LeftWidth, 0);
    }

    // The part tabs, each with its new-costume badge, over the list.
    private Node BuildCostumes()
    {
        // The tabs report through their toggles, when they turn off as well as on.
        var tabs = Kit.Tabs(116, _ => { }, s_partTabKeys).Named("PartTabs");
        foreach (var tab in tabs.Children)
        {
            var toggle = tab.Require<Toggle>();
            // Turning off matters too: it hides the list. A change of pet turns every part tab off
            // and then the first one on, so the list is filled for the new pet even if the head
            // tab was already chosen.
            toggle.ValueChanged += OnChangeCostumeToggle;
            m_toggles.Add(toggle);
            var badge = Kit.Picture("ui/hud/badge", 30).Named("New").Anchored(Anchor.TopRight, -6, -6).Inactive();
            // Goes into the tab, not the row, so the children being walked here stay the same.
            tab.Holding(badge);
            m_alarms.Add(badge);
        }
        // One list serves all the parts; RefreshCostumeScrollView fills it again for the chosen
        // pet and part.
        var list = UICostumePanel.Build(CostumeListHeight).As(out m_uiCostumePanel);
        return Kit.Column(gap: 14, tabs, list).Named("Costumes").Sized(RightWidth, 0).Aligned(Anchor.TopLeft);
    }

    // The player's gold, over the frame's top edge; a tap opens the shop.
    private Node BuildCoin() =>
        Kit.Clickable(
                Kit.Plate("ui/kit/pill", 230, 64)
                    .Holding(
                        Kit.Picture("icons/rewards/coin", 52).Anchored(Anchor.Left, 32, 2),
                        Kit.TextBox("", TextStyle.Heading with { Size = 30, MinSize = 20 })
                            .Stretched(new Insets(64, 2, 52, 8))
                            .As(out m_coinText),
                        Kit.Picture("icons/signs/plus", 34).Anchored(Anchor.Right, -30, 2)
                    ),
                OnClickCoin
            )
            .Named("Coin");

    /// <summary>
    /// Both buttons lead out of the wardrobe behind the paw. Confirm leaves directly if the pet on
    /// show already plays; otherwise it asks the server first and stays open if the request fails.
    /// </summary>
    private Node BuildButtons() =>
        Kit.Row(
                gap: 20,
                Kit.Button(ButtonStyle.Accent, "", OnClickGacha, 250).Localized("main_ui_menu_gacha").Named("Gacha"),
                Kit.MainButton("ui_costume_confirm", OnClickConfirm, 270).Named("Confirm")
            )
            .Named("Buttons");
}
