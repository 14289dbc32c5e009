/*
 * Builds the in-game HUD: the side strips, the buttons, the pet, the skill gauge, the item bar and
 * the layers that come and go over them. Build makes the UIGame first, and each part's method then
 * stores its nodes in fields, through which the rest of the class shows and fills them. An item
 * slot is known by one index, shared by its item, icon, height, count, plus button and highlight.
 * OnClickSlot uses the plus button's state to choose between buying and arming, and DressCharacter
 * chooses between the pet's rig and its still picture.
 */
using Mellowtail.Board;
using Mellowtail.MainScene;

namespace Mellowtail.Stage;

public sealed partial class UIGame
{
    /// <summary>The HUD's column sits in the strip right of the board; the goal panel has the left one.</summary>
    private const float ColumnX = -121;

    private const float SlotSize = 104;
    private const float ButtonSize = 76;
    /// <summary>
    /// The rig is lowered by half of this, 98, in Character, so that its height is centred on the
    /// node.
    /// </summary>
    private const float CharacterHeight = 196;

    /// <summary>The slots' heights in the column, from the top.</summary>
    private static readonly float[] s_slotY = [-82, -192, -302];

    /// <summary>
    /// In the order of s_slotItems and s_slotY. ArmedItem also counts on this order, with one-clear
    /// at 0, cross-clear at 1 and swap at 2, so a change of order has to be made in all of them.
    /// </summary>
    private static readonly string[] s_slotIcons = ["rewards/cat_punch", "rewards/cross_hammer", "rewards/gloves"];

    /// <summary>
    /// The null! fields from here on are filled by As while Build runs, so they can be used once it
    /// has returned.
    /// </summary>
    private Node m_settingPanelGo = null!;
    /// <summary>
    /// A full-screen layer that calls OnClickToggleAlpha when clicked. Build adds it just before
    /// the setting panel, so it lies over the rest of the HUD but under the panel's switches.
    /// </summary>
    private Node m_alphaTouchSettingToggle = null!;
    private Toggle m_toggleSetting = null!;
    /// <summary>
    /// The full-screen layer of a minimised continue, hidden until the player puts the continue
    /// aside.
    /// </summary>
    private Node m_addmoveDisableCanvas = null!;
    private Node m_disableUIBackLeftRect = null!;
    private Node m_disableUIBackRightRect = null!;
    /// <summary>
    /// The root of all that shows while an item is armed: the dim, the lit slots and the item's
    /// card.
    /// </summary>
    private Node m_disableUIBackForItem = null!;
    /// <summary>
    /// The rig and the picture below stand in the same place; DressCharacter hides the picture when
    /// there is a rig.
    /// </summary>
    private RigPlayer m_characterSkeletonAnimation = null!;
    private Node m_characterPicture = null!;
    private Animator m_hintAnimator = null!;
    private Image m_hintItemImage = null!;
    private Image m_hintItem2Image = null!;
    private Animator m_readyItemAnimator = null!;
    /// <summary>
    /// This bar and the locked one below use the same places in the column. The open one starts
    /// shown and the locked one hidden, and a switch between them has to set both.
    /// </summary>
    private Node m_enableItem = null!;
    private Node m_disableItem = null!;
    private Animator m_finalMatchAnimator = null!;
    private Animator m_finalMatchPiggyAnimator = null!;
    private Label m_finalMatchCoinText = null!;
    private Node m_touchToSkipText = null!;
    /// <summary>
    /// Indexed by slot. More than a picture: OnClickSlot reads an active plus button as a sign that
    /// none of the item is left.
    /// </summary>
    private readonly Node[] m_plusImage = new Node[3];
    private readonly Label[] m_itemCountText = new Label[3];
    private Toggle m_bgmToggle = null!;
    private Toggle m_fxToggle = null!;

    private Node skillGauge = null!;
    private Image skillTargetBlockImage = null!;
    private Image skillGaugeFilledSprite = null!;
    private Label skillCur = null!;
    private Label skillMax = null!;

    /// <summary>
    /// The three Ingame nodes are the lit copies of the slots in the column, while
    /// OneClearHighlight, CrossClearHighlight and SwapHighlight further down are the guides inside
    /// the item's card. Each starts hidden by itself, so arming an item means showing one of each
    /// kind as well as the overlay's root.
    /// </summary>
    private Node IngameItemOneClearHighlight = null!;
    private Node IngameItemCrossClearHighlight = null!;
    private Node IngameItemSwapHighlight = null!;
    private Label IngameItemOneClearHighlightCountText = null!;
    private Label IngameItemCrossClearHighlightCountText = null!;
    private Label IngameItemSwapHighlightCountText = null!;
    private Node OneClearHighlight = null!;
    private Node CrossClearHighlight = null!;
    private Node SwapHighlight = null!;
    private Label CurrentIngameItemNameText = null!;
    private Label CurrentIngameItemDescriptionText = null!;

    /// <summary>The HUD as the game scene holds it: active from the start, with its passing parts hidden.</summary>
    public static Node Build()
    {
        // Made first, because the methods called below write into its fields. The order of the
        // children is also their order of drawing, so the overlays come after the parts they have
        // to cover.
        var hud = new UIGame();
        return new Node(nameof(UIGame))
            .Stretched()
            .With(hud)
            .Holding(
                hud.SideMasks(),
                hud.TopButtons(),
                hud.Character(),
                hud.SkillGauge(),
                hud.ItemBar(),
                hud.LockedItemBar(),
                hud.CoinCounter(),
                hud.ReadyItem(),
                // It lies over the board's bottom row, so it sits on a toast to stay readable over the pieces.
                Kit.Row(
                        Kit.Text("", TextStyle.Body with { Size = 30, Color = Color.White })
                            .Localized("hud_touch_to_skip")
                            .Looping(s_pulse)
                    )
                    .Backed("ui/kit/toast", new Insets(38, 12))
                    .Anchored(Anchor.Bottom, 0, 44)
                    .Named("TouchToSkip")
                    .As(out hud.m_touchToSkipText)
                    .Inactive(),
                hud.ArmedItem(),
                hud.MinimisedContinue(),
                Kit.Clickable(new Node("SettingClose").Stretched(), hud.OnClickToggleAlpha)
                    .Stretched()
                    .As(out hud.m_alphaTouchSettingToggle)
                    .Inactive(),
                hud.SettingPanel()
            );
    }

    // The strips lie behind the goal panel too, which stands half over the left one.
    private Node SideMasks() =>
        new Node("SideMasks")
            .Stretched()
            .With(new RenderGroup { SortingOrder = -1 })
            .Holding(
                Kit.Plate("ui/hud/side_left", 242, Screen.Height)
                    .Named("LeftMask")
                    .Anchored(Anchor.Left, 121, 0)
                    .As(out m_disableUIBackLeftRect),
                Kit.Plate("ui/hud/side_right", 242, Screen.Height)
                    .Named("RightMask")
                    .Anchored(Anchor.Right, -121, 0)
                    .As(out m_disableUIBackRightRect)
            );

    private Node TopButtons()
    {
        // The two faces share the gear and differ in the colour of the disc, which tells the
        // toggle's two states apart.
        var setting = Kit.ToggleOf(
                Kit.Picture("ui/kit/round_teal", ButtonSize)
                    .Named("SettingButton")
                    .Holding(Kit.Picture("ui/hud/gear", ButtonSize * 0.62f)),
                Kit.Picture("ui/kit/round_green", ButtonSize).Holding(Kit.Picture("ui/hud/gear", ButtonSize * 0.62f)),
                OnChangeSettingToggle
            )
            .Named("SettingButton")
            .As(out m_toggleSetting);
        // ColumnX is half the right strip's width of 242, so the row is centred on the strip. Two
        // buttons of 76 and a gap of 18 take 170 of it.
        return Kit.Row(gap: 18, setting, Kit.IconButton("ui/hud/pause", OnClickPause, ButtonSize).Named("PauseButton"))
            .Named("TopButtons")
            .Anchored(Anchor.TopRight, ColumnX, -52);
    }

    private Node SettingPanel()
    {
        // Both switches have the same look, so only the name, icon and handler are passed in. The
        // muted sign is the toggle's second picture and is a little larger than the icon, at 0.7
        // of the button against 0.6.
        Node Switch(string name, string icon, Action<bool> onChange, out Toggle toggle) =>
            Kit.ToggleOf(
                    Kit.Picture("ui/kit/round_teal", ButtonSize).Holding(Kit.Picture(icon, ButtonSize * 0.6f)),
                    Kit.Picture("ui/hud/muted", ButtonSize * 0.7f),
                    onChange
                )
                .Named(name)
                .As(out toggle);

        // Centred 158 below the top and 118 high, the panel begins 99 down, just clear of the top
        // buttons, which end at 52 + 38 = 90.
        return Kit.Plate("ui/kit/card", 214, 118)
            .Named("SettingPanel")
            .Anchored(Anchor.TopRight, ColumnX, -158)
            .Holding(
                Kit.Row(
                    gap: 22,
                    Switch("MusicSwitch", "ui/hud/music", OnChangeMusic, out m_bgmToggle),
                    Switch("EffectSwitch", "ui/hud/speaker", OnChangeSFX, out m_fxToggle)
                )
            )
            .As(out m_settingPanelGo)
            .Inactive();
    }

    private Node Character()
    {
        // Built without the client's data, so that the HUD can be made before there is any;
        // DressCharacter applies the current pet later.
        var rig = SkeletonAnimationCharacterSetter.Build(CharacterHeight, useClientData: false, name: "Rig");
        m_characterSkeletonAnimation = rig.Require<RigPlayer>();
        // The hint comes last among the children, so the speech bubble lies over the pet and not
        // behind it.
        return new Node("Character")
            .Sized(200, 200)
            .Anchored(Anchor.Right, ColumnX, 150)
            .Holding(
                rig.At(0, -CharacterHeight / 2),
                Kit.Picture("cast/pets/waffle", 196).Named("CharacterPicture").Breathing().As(out m_characterPicture),
                Hint()
            );
    }

    /// <summary>The pet's speech bubble, to the left over the board's edge, with the two pieces of a power swap.</summary>
    private Node Hint() =>
        new Node("Hint")
            .Sized(210, 126)
            .At(-178, 44)
            .Pivoted(new Vector2(0.8f, 0))
            .With(new Animator(s_hint))
            .As(out m_hintAnimator)
            .Holding(
                new Node("Bubble")
                    .Stretched()
                    .Holding(
                        // Turned over, so that its tail points right, at the pet.
                        Kit.Plate("ui/hud/bubble", 210, 126).Also(plate => plate.Scale = new Vector2(-1, 1)),
                        Kit.Row(
                                gap: 6,
                                new Node("Item")
                                    .Sized(72, 72)
                                    .With(new Image { Mode = ImageMode.Fit })
                                    .As(out m_hintItemImage),
                                Kit.Picture("icons/signs/plus", 36).Tinted(Palette.Gold),
                                new Node("Item2")
                                    .Sized(72, 72)
                                    .With(new Image { Mode = ImageMode.Fit })
                                    .As(out m_hintItem2Image)
                            )
                            .At(0, 10)
                    )
            )
            .Inactive();

    /// <summary>
    /// The fill keeps its full width and shows progress through its FilledAcross mode. The count is
    /// made of three labels, so the current number and the maximum can be set separately without
    /// building a combined text.
    /// </summary>
    private Node SkillGauge() =>
        Kit.Plate("ui/kit/pill", 218, 56)
            .Named("SkillGauge")
            .Anchored(Anchor.Right, ColumnX, 28)
            .Holding(
                new Node("Target")
                    .Sized(50, 50)
                    .Anchored(Anchor.Left, 28, 2)
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out skillTargetBlockImage),
                Kit.Plate("ui/kit/gauge_back", 150, 32)
                    .Anchored(Anchor.Right, -82, 0)
                    .Holding(
                        new Node("Fill")
                            .Stretched(4)
                            .With(new Image(Resources.Picture("ui/kit/gauge_fill")) { Mode = ImageMode.FilledAcross })
                            .As(out skillGaugeFilledSprite),
                        Kit.Row(
                            gap: 2,
                            Kit.Text("0", TextStyle.OnArt with { Size = 22, Outline = new Outline(Palette.Ink, 3) })
                                .Named("Current")
                                .As(out skillCur),
                            Kit.Text("/", TextStyle.OnArt with { Size = 22, Outline = new Outline(Palette.Ink, 3) }),
                            Kit.Text("0", TextStyle.OnArt with { Size = 22, Outline = new Outline(Palette.Ink, 3) })
                                .Named("Max")
                                .As(out skillMax)
                        )
                    )
            )
            .As(out skillGauge)
            .Inactive();

    /// <summary>
    /// The count badges start hidden and the plus buttons shown, so until the counts are filled in
    /// a click on a slot offers the item for sale. The loop follows s_slotItems, which must not be
    /// longer than the icons, the heights and the three-place arrays it fills.
    /// </summary>
    private Node ItemBar()
    {
        var bar = new Node("ItemBar").Stretched();
        for (var slot = 0; slot < s_slotItems.Length; slot++)
        {
            // Copied for the click handler: a lambda captures the variable itself, and the loop's
            // own slot would have run past the last index by the time of a click.
            var index = slot;
            var item = s_slotItems[slot];
            var face = Kit.Plate("ui/hud/slot", SlotSize, SlotSize)
                .Holding(
                    Kit.Picture($"icons/{s_slotIcons[slot]}", SlotSize * 0.62f).At(0, 2),
                    CountBadge(out m_itemCountText[slot]).Inactive()
                );
            // The plus button has its own handler, which asks for the same purchase as a click on
            // an empty slot's face.
            bar.Holding(
                Kit.Clickable(face, () => OnClickSlot(index))
                    .Named($"ItemSlot{slot}")
                    .Anchored(Anchor.Right, ColumnX, s_slotY[slot])
                    .Holding(
                        Kit.IconButton("icons/signs/plus", () => OnClickBuyItem((int)item), 44, "ui/kit/round_green")
                            .Named($"PlusButton{slot}")
                            .Anchored(Anchor.TopRight, -8, -8)
                            .As(out m_plusImage[slot])
                    )
            );
        }
        return bar.As(out m_enableItem);
    }

    /// <summary>
    /// Mirrors the item bar with plain plates at the same places. They are not clickable, so a
    /// locked slot has no action of its own.
    /// </summary>
    private Node LockedItemBar()
    {
        var bar = new Node("LockedItemBar").Stretched();
        for (var slot = 0; slot < s_slotItems.Length; slot++)
            bar.Holding(
                Kit.Plate("ui/hud/slot_locked", SlotSize, SlotSize)
                    .Named($"LockedSlot{slot}")
                    .Anchored(Anchor.Right, ColumnX, s_slotY[slot])
                    .Holding(Kit.Picture("icons/signs/lock", SlotSize * 0.46f).Tinted(Palette.SoftInk))
            );
        return bar.As(out m_disableItem).Inactive();
    }

    /// <summary>
    /// Used by the item bar and by the lit slots. The label goes out for the number, while the
    /// badge itself is returned, so a caller can hide the two together.
    /// </summary>
    private static Node CountBadge(out Label count) =>
        Kit.Picture("ui/hud/badge", 46)
            .Named("Count")
            .Anchored(Anchor.TopRight, -10, -10)
            .Holding(
                Kit.Text("0", TextStyle.OnArt with { Size = 24, Outline = new Outline(Color.Rgb(0xB87A12), 3) })
                    .At(0, 1)
                    .As(out count)
            );

    /// <summary>
    /// The side of the item's picture on the card; the sign for its aim takes 0.45 of it, about 38.
    /// </summary>
    private const float GuideSize = 84;

    /// <summary>While an item is armed: a dim over everything but the cells it may aim at, the slot lit, and what it does.</summary>
    private Node ArmedItem()
    {
        // Has the size and place of the slot in the item bar, so the lit copy covers the dimmed
        // one exactly. Its count is a separate label and has to be set as well as the bar's.
        Node Highlighted(int slot, out Node highlight, out Label count) =>
            new Node($"Highlight{slot}")
                .Sized(SlotSize, SlotSize)
                .Anchored(Anchor.Right, ColumnX, s_slotY[slot])
                .Holding(
                    Kit.Sunburst(220),
                    Kit.Plate("ui/hud/slot", SlotSize, SlotSize)
                        .Breathing()
                        .Holding(
                            Kit.Picture($"icons/{s_slotIcons[slot]}", SlotSize * 0.62f).At(0, 2),
                            CountBadge(out count)
                        )
                )
                .As(out highlight)
                .Inactive();

        // The item's own picture, with the shape of its aim in the corner.
        Node Guide(string name, int slot, string aim, out Node guide) =>
            Kit.Picture($"icons/{s_slotIcons[slot]}", GuideSize)
                .Named(name)
                .Holding(Kit.Picture(aim, GuideSize * 0.45f).Tinted(Palette.Gold).Anchored(Anchor.BottomRight, -6, 6))
                .Breathing()
                .As(out guide)
                .Inactive();

        // The board's cells rise above the dim, so the item's card stands in the column, where the pet was, and
        // reaches up over the dimmed top buttons rather than letting their rims peep out above it.
        var banner = Kit.Plate("ui/kit/card", 232, 346)
            .Named("ItemInfo")
            .Anchored(Anchor.Right, ColumnX, 194)
            .Holding(
                Kit.Column(
                    gap: 8,
                    new Node("Guides")
                        .Sized(GuideSize, GuideSize)
                        .Holding(
                            Guide("OneClearGuide", 0, "ui/hud/aim_one", out OneClearHighlight),
                            Guide("CrossClearGuide", 1, "ui/hud/aim_cross", out CrossClearHighlight),
                            Guide("SwapGuide", 2, "ui/hud/aim_swap", out SwapHighlight)
                        ),
                    // Sized for the longest name, eight kana, on one line, so that no name breaks inside a word.
                    Kit.TextBox("", TextStyle.Heading with { Size = 26, Color = Palette.DeepAccent })
                        .Sized(212, 76)
                        .Named("ItemName")
                        .As(out CurrentIngameItemNameText),
                    Kit.TextBox("", TextStyle.Body with { Size = 24 })
                        .Sized(200, 150)
                        .Named("ItemDescription")
                        .As(out CurrentIngameItemDescriptionText)
                )
            );
        // The dim comes first, so that the lit slots and the card lie above it. Showing this node
        // alone gives a card without a guide and no lit slot, since those are switched on
        // separately.
        return new Node("ItemBackground")
            .Stretched()
            .Holding(
                Kit.Dim(0.55f),
                Highlighted(0, out IngameItemOneClearHighlight, out IngameItemOneClearHighlightCountText),
                Highlighted(1, out IngameItemCrossClearHighlight, out IngameItemCrossClearHighlightCountText),
                Highlighted(2, out IngameItemSwapHighlight, out IngameItemSwapHighlightCountText),
                banner
            )
            .As(out m_disableUIBackForItem)
            .Inactive();
    }

    /// <summary>
    /// Centred 184 below the middle and 364 high, the card reaches from -2 to -366 and so covers
    /// the item slots, which run from -30 to -354. The card and the piggy have an animator each, so
    /// the piggy can move while the card stays in its own state. The piggy's pivot is near its
    /// bottom edge, which makes it scale and turn from its feet.
    /// </summary>
    private Node CoinCounter() =>
        new Node("CoinCounter")
            .Sized(230, 364)
            .Anchored(Anchor.Right, ColumnX, -184)
            .With(new Animator(s_coinCounter))
            .As(out m_finalMatchAnimator)
            .Holding(
                Kit.Plate("ui/kit/card", 230, 364)
                    .Named("Card")
                    .Holding(
                        Kit.Picture("ui/hud/piggy")
                            .Sized(168, 140)
                            .At(0, 0)
                            .Named("Piggy")
                            .Pivoted(new Vector2(0.5f, 0.05f))
                            .With(new Animator(s_piggy))
                            .As(out m_finalMatchPiggyAnimator),
                        Kit.Plate("ui/kit/pill", 190, 62)
                            .At(0, -120)
                            .Holding(
                                Kit.Picture("icons/rewards/coin", 54).Anchored(Anchor.Left, 24, 2),
                                Kit.TextBox("0", TextStyle.Heading with { Size = 36 })
                                    .Sized(110, 48)
                                    .Anchored(Anchor.Right, -66, 0)
                                    .Named("Coins")
                                    .As(out m_finalMatchCoinText)
                            )
                    )
            )
            .Inactive();

    /// <summary>The ready item's banner over the board's middle.</summary>
    private Node ReadyItem()
    {
        // Makes new nodes at each call, because a node can have only one parent and the banner
        // needs the set twice. Both sets use the same names, so only the path through Extra tells
        // them apart.
        Node Icons(float size) =>
            new Node("Icons").Holding(
                Kit.Picture("icons/rewards/whistle", size).Named("LineClear"),
                Kit.Picture("icons/rewards/hammer", size).Named("Hammer"),
                Kit.Picture("icons/rewards/double_lead", size).Named("DoubleUp")
            );

        var card = Kit.Plate("ui/kit/card", 260, 260).Named("Card");
        card.Holding(Kit.Picture("ui/kit/rays", 420).Named("Rays").Tinted(Palette.Gold.WithAlpha(0.8f)));
        // Walks a copy of the children, because Holding moves each icon to the card and so changes
        // the list it came from.
        foreach (var icon in Icons(190).Children.ToArray())
            card.Holding(icon);
        // The second set is smaller, 110 against 190, and sits towards the card's lower right
        // corner.
        var extra = new Node("Extra").At(92, -86);
        foreach (var icon in Icons(110).Children.ToArray())
            extra.Holding(icon);
        // Added after the large icons, so that the small ones are drawn over them.
        card.Holding(extra);
        return new Node("ReadyItem")
            .Sized(260, 260)
            .With(new Animator(s_readyItem))
            .As(out m_readyItemAnimator)
            .Holding(card)
            .Inactive();
    }

    /// <summary>
    /// The green button is only a picture. The whole layer takes the click, so a press anywhere on
    /// the screen calls OnClickAlphaAddMove.
    /// </summary>
    private Node MinimisedContinue() =>
        Kit.Clickable(new Node("ContinueLayer").Stretched(), OnClickAlphaAddMove)
            .Named("MinimisedContinue")
            .Stretched()
            .Holding(
                Kit.Picture("ui/kit/round_green", 96)
                    .Named("ContinueButton")
                    .Anchored(Anchor.Right, ColumnX, -190)
                    .Holding(Kit.Picture("icons/signs/plus", 56))
                    .Breathing()
            )
            .As(out m_addmoveDisableCanvas)
            .Inactive();

    /// <summary>A slot with none left offers the item for gold; one with some arms it.</summary>
    private void OnClickSlot(int slot)
    {
        // ActiveSelf is a node's own flag and stays true while a parent is hidden, so the bar is
        // checked too: with the open bar hidden, a click goes to OnClickGameItem and not to a
        // purchase.
        if (m_plusImage[slot].ActiveSelf && m_enableItem.ActiveSelf)
            OnClickBuyItem((int)s_slotItems[slot]);
        else
            OnClickGameItem(slot);
    }

    /// <summary>Dresses the pet that plays; without its rig the HUD shows the pet's picture instead.</summary>
    private void DressCharacter()
    {
        // Without client data the pet is Waffle. A cast to an enum accepts any number, so an ID
        // outside the range from Waffle to Sesame is also turned into Waffle; otherwise it could
        // end up as digits in the picture's path.
        var type = (CharacterType)(Net.ClientDataManager.Instance?.CurrentCharacterID ?? (int)CharacterType.Waffle);
        if (type is < CharacterType.Waffle or > CharacterType.Sesame)
            type = CharacterType.Waffle;
        // The picture is named after the enum member in lower case, so Waffle gives
        // cast/pets/waffle. A new pet needs a picture by that rule.
        m_characterPicture.Require<Image>().Picture = Resources.Picture(
            $"cast/pets/{type.ToString().ToLowerInvariant()}"
        );
        // Has to come before Rig is read below, so that the check sees the current pet's rig and
        // not the one from Build.
        if (Net.ClientDataManager.Instance != null)
            m_characterSkeletonAnimation.Node.Get<SkeletonAnimationCharacterSetter>()?.RefreshWithCurrentData();
        var rigged = m_characterSkeletonAnimation.Rig != null;
        // Set in both directions, so a later call can bring the picture back when the new pet has
        // no rig.
        m_characterPicture.SetActive(!rigged);
        if (rigged)
            m_characterSkeletonAnimation.Play("idle", loop: true);
    }
}
