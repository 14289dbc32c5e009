/*
 * Builds the node tree of the costume detail panel and keeps in fields the labels, images and
 * nodes that change later. Build makes the component first; then BuildPreview, BuildSkills,
 * BuildButtons and BuildUpgradePanel each return one branch and fill their fields through the out
 * arguments of As. Those fields hold null until Build has run, so Setup and the click handlers
 * need a tree that Build made. Texts start empty here, and Setup, UpgradeSetup and OnClickUpgrade
 * write the real values.
 */
using Mellowtail.MainScene;
using Mellowtail.Stage;

namespace Mellowtail.Features;

public sealed partial class UICostumeDetailInformationPanel
{
    private const float Width = 1100;
    private const float Height = 640;
    /// <summary>
    /// The columns' offsets from the middle of the frame. The left column is 440 wide and spans
    /// -482 to -42, the right one is 520 wide and spans -12 to 508, so 30 stays free between them
    /// and both fit within the half width of 550. A change to either width means moving these as
    /// well.
    /// </summary>
    private const float LeftX = -262;
    private const float RightX = 248;
    /// <summary>
    /// Two buttons and the row's gap of 20 come to 520, the width of the skills column above them.
    /// </summary>
    private const float ButtonWidth = 250;

    /// <summary>
    /// Shared by the level and the upgrade rates; the rates after an upgrade swap only the colour.
    /// </summary>
    private static readonly TextStyle s_rate = TextStyle.Heading with { Size = 30, Color = Palette.DeepAccent };

    /// <summary>
    /// The burst grows from 0.2 to 1.2 in the first 0.4 seconds, then on to 1.4, while it turns
    /// from -20 to 40; it stays opaque until 0.8 and then fades to nothing. The three tracks end at
    /// BurstSeconds, which is also how long UpgradeSetup waits before it changes the texts, so the
    /// two stay in step through that constant.
    /// </summary>
    private static readonly AnimatorState[] s_burst =
    [
        new(
            AnimatorHash.Idle,
            new Clip(BurstSeconds)
                .Scale("", (0, 0.2f), (0.4f, 1.2f, Ease.OutBack), (BurstSeconds, 1.4f))
                .Rotate("", (0, -20), (BurstSeconds, 40))
                .Fade("", (0, 1), (0.8f, 1), (BurstSeconds, 0))
        ),
    ];

    /// <summary>
    /// Setup dresses this pet through CreateSkinCombination; UpgradeSetup leaves it alone, since a
    /// new level keeps the same costume.
    /// </summary>
    private SkeletonAnimationCharacterSetter m_previewSkeleton = null!;
    private ChildOnOffer m_stars = null!;
    private Label m_costumeItemName = null!;
    private Label m_costumeItemLevel = null!;
    private Label m_costumeItemCount = null!;
    /// <summary>
    /// The same Fill plate as m_costumeItemFillSpriteImage: this field is used for its width, the
    /// image for its colour.
    /// </summary>
    private Node m_costumeItemFillSprite = null!;
    private Image m_costumeItemFillSpriteImage = null!;
    private Node m_upgradeArrow = null!;
    private Node m_nowEquippedImage = null!;
    /// <summary>
    /// ShowHeader keeps exactly one of the next three nodes active: the disabled button for a
    /// costume not owned, the take-off button for one being worn, this one for one owned but not
    /// worn.
    /// </summary>
    private Node m_putOnButton = null!;
    private Node m_putOnButtonDisabled = null!;
    private Node m_takeOffButton = null!;
    /// <summary>
    /// ShowHeader shows this for an owned costume and m_cantUpgradeParent for one not owned, never
    /// both.
    /// </summary>
    private Node m_canUpgradeParent = null!;
    private Node m_cantUpgradeParent = null!;
    /// <summary>
    /// The same label as m_afterUpgradeDescription, because BuildSkills assigns both from one
    /// paragraph. Both must be given the same text, or the later write replaces the earlier.
    /// </summary>
    private Label m_beforeUpgradeDescription = null!;
    private Label m_beforeUpgradeRate = null!;
    private Label m_afterUpgradeDescription = null!;
    private Label m_afterUpgradeRate = null!;
    private SkillInformationDialog m_skill1Dialog = null!;
    private SkillInformationDialog m_skill2Dialog = null!;
    private Node m_skillDialogDivider = null!;
    /// <summary>
    /// ShowUpgradeButtons shows this or its disabled twin, and neither at the top level. Each has a
    /// cost label of its own, so a new price must be written to both.
    /// </summary>
    private Node m_upgradeButton = null!;
    private Node m_upgradeButtonDisabled = null!;
    private Label m_upgradeButtonCostText = null!;
    private Label m_upgradeButtonDisabledCostText = null!;
    private Label m_costumeNameInUpgradePanel = null!;
    /// <summary>
    /// Shares one label with m_afterEnhanceStringInConfirmPanel, as the two descriptions in the
    /// skills column do.
    /// </summary>
    private Label m_beforeEnhanceStringInConfirmPanel = null!;
    private Label m_beforeUpgradeRateInConfirmPanel = null!;
    private Label m_afterEnhanceStringInConfirmPanel = null!;
    private Label m_afterUpgradeRateInConfirmPanel = null!;
    private ChildOnOffer m_starsInConfirmPanel = null!;
    private Image m_imageInConfirmPanel = null!;
    private Label m_upgradeButtonCostTextInConfirmPanel = null!;

    /// <summary>The burst over the pet when a level goes up.</summary>
    public Node UpgradeEffect { get; private set; } = null!;

    /// <summary>The confirmation of an upgrade, over the panel.</summary>
    public Node UpgradePanel { get; private set; } = null!;

    /// <summary>The panel, hidden, over the whole wardrobe.</summary>
    public static Node Build()
    {
        // The component has to exist before any branch is built, because the branches write its
        // fields and bind its methods as click handlers.
        var panel = new UICostumeDetailInformationPanel();
        var frame = Kit.Plate("ui/kit/frame", Width, Height)
            .Named("Frame")
            .TakingHits()
            .At(0, -14)
            .Holding(
                panel.BuildPreview().Docked(Anchor.Top, LeftX, -62),
                panel.BuildSkills().Docked(Anchor.Top, RightX, -62),
                panel.BuildButtons().At(RightX, -232),
                Kit.CloseButton(panel.Close).Anchored(Anchor.TopRight, -22, -22)
            );
        // The confirmation follows the frame among the children and brings its own dim, so it
        // covers the panel while it is up. The tree starts inactive: Setup fills it and Open shows
        // it.
        return new Node(nameof(UICostumeDetailInformationPanel))
            .Stretched()
            .With(panel)
            .Holding(Kit.Dim(), frame, panel.BuildUpgradePanel())
            .Inactive();
    }

    // The pet in the costume, over its name, grade, level and copies.
    private Node BuildPreview()
    {
        var pet = SkeletonAnimationCharacterSetter.Build(230, useClientData: false, name: "Preview");
        m_previewSkeleton = pet.Require<SkeletonAnimationCharacterSetter>();
        // Inactive until UpgradeSetup turns it on; Setup turns it off again when a costume is
        // shown afresh.
        UpgradeEffect = new Node("UpgradeEffect")
            .At(0, 10)
            .Holding(Kit.Sunburst(420), Kit.Picture("icons/wardrobe/upgrade_burst", 300))
            .With(new Animator(s_burst))
            .Inactive();
        var stage = Kit.Plate("ui/kit/inset", 440, 290)
            .Named("Stage")
            .Holding(UpgradeEffect, pet.Anchored(Anchor.Bottom, y: 22));

        // The back is 14 wider than a full fill, and the fill starts 7 from the left: 344 around
        // 330 leaves 7 at each end. The fill is docked to the left so that a new width moves only
        // its right end, which lets UpgradeSetup animate the gauge through the size alone.
        var gauge = Kit.Plate("ui/kit/gauge_back", MaxWidth + 14, 34)
            .Named("Gauge")
            .Holding(
                Kit.Plate("icons/wardrobe/gauge_tint", MaxWidth, 24)
                    .Named("Fill")
                    .Docked(Anchor.Left, 7)
                    .As(out m_costumeItemFillSprite)
                    .As(out m_costumeItemFillSpriteImage),
                Kit.Text("", TextStyle.OnArt with { Size = 22, Outline = new Outline(Palette.Ink, 3) })
                    .Named("Count")
                    .As(out m_costumeItemCount),
                Kit.Picture("icons/wardrobe/level_up", 56)
                    .Named("UpgradeArrow")
                    .Anchored(Anchor.Right, 30)
                    .Breathing()
                    .As(out m_upgradeArrow)
            );
        return Kit.Column(
                gap: 10,
                stage,
                Kit.Row(
                    gap: 16,
                    Kit.Text("", TextStyle.Heading).Named("Name").As(out m_costumeItemName),
                    UIDetailInformation.Stars(36).As(out m_stars)
                ),
                Kit.Row(gap: 16, Kit.Text("", s_rate).Named("Level").As(out m_costumeItemLevel), gauge)
            )
            .Named("Preview")
            .Sized(440, 0);
    }

    // The skill cards, and what the next level changes, or how a costume not owned is found.
    private Node BuildSkills()
    {
        // Both cards and the divider are built once and then shown or hidden by ShowSkills
        // according to how many skills the costume has.
        var skill1 = SkillInformationDialog.Build().Named("Skill1").As(out m_skill1Dialog);
        var skill2 = SkillInformationDialog.Build().Named("Skill2").As(out m_skill2Dialog);
        var divider = Kit.Plate("ui/kit/scroll_track", 420, 6).Named("Divider").As(out m_skillDialogDivider);

        // One description serves both sides of the arrow, since only the rate differs between the
        // levels; hence the two fields taken from the same paragraph.
        var change = Kit.Inset(
                Kit.Paragraph("", TextStyle.Body with { Size = 24 })
                    .Named("BeforeDescription")
                    .As(out m_beforeUpgradeDescription)
                    .As(out m_afterUpgradeDescription),
                Kit.Row(
                    gap: 18,
                    Kit.Text("", s_rate).Named("BeforeRate").As(out m_beforeUpgradeRate),
                    Kit.Picture("icons/signs/arrow", 40).Rotated(180).Tinted(Palette.Accent),
                    Kit.Text("", s_rate with { Color = Palette.Go }).Named("AfterRate").As(out m_afterUpgradeRate)
                )
            )
            .Named("CanUpgrade")
            .As(out m_canUpgradeParent);
        // Takes the place of the comparison when the costume is not owned.
        var notOwned = Kit.Inset(Kit.Body("ui_costume_find_in_gacha").Aligned(Anchor.Center))
            .Named("CantUpgrade")
            .As(out m_cantUpgradeParent);
        return Kit.Column(gap: 10, skill1, divider, skill2, change, notOwned).Named("Skills").Sized(520, 0);
    }

    private Node BuildButtons()
    {
        // Out of use for good: the handler is empty and the control is set to refuse input, so a
        // tap gives no response, unlike the disabled upgrade button below.
        var putOnDisabled = Kit.Button(ButtonStyle.Quiet, "", () => { }, ButtonWidth)
            .Localized("ui_costume_put_on")
            .Named("PutOnDisabled")
            .As(out m_putOnButtonDisabled);
        putOnDisabled.Require<Control>().Interactable = false;
        // Looks disabled but stays clickable, so that a tap can explain through a toast why the
        // upgrade is not available.
        var upgradeDisabled = Kit.Clickable(
                PriceFace(
                    "ui/kit/button_cream",
                    TextStyle.Heading with
                    {
                        Color = Palette.SoftInk,
                    },
                    out m_upgradeButtonDisabledCostText
                ),
                OnClickDisabledUpgradeButton
            )
            .Named("UpgradeDisabled")
            .As(out m_upgradeButtonDisabled);
        // Sits over the left of two buttons: in a row 520 wide that button's middle is at -260 +
        // 125 = -135, which is what -ButtonWidth / 2 - 10 gives. The 10 is half the row's gap, so
        // the two numbers change together.
        var worn = Kit.Plate("ui/kit/pill", 200, 56)
            .Named("NowEquipped")
            .Tinted(Palette.Go)
            .Holding(
                Kit.TextBox("", TextStyle.OnArt with { Size = 26, MinSize = 20 })
                    .Stretched(new Insets(14, 2, 14, 6))
                    .Localized("ui_costume_now_equipped")
            )
            .Floating()
            .Anchored(Anchor.Top, -ButtonWidth / 2 - 10, 30)
            .As(out m_nowEquippedImage);
        // All the variants share one row, and ShowHeader and ShowUpgradeButtons pick which are
        // active. The worn badge is added with Holding and floats, so it is placed by its anchor
        // and not as another button.
        return Kit.Row(
                gap: 20,
                Kit.MainButton("ui_costume_put_on", OnClickCostumeEquip, ButtonWidth)
                    .Named("PutOn")
                    .As(out m_putOnButton),
                putOnDisabled,
                Kit.Button(ButtonStyle.Danger, "", OnClickCostumeUnequip, ButtonWidth)
                    .Localized("ui_costume_take_off")
                    .Named("TakeOff")
                    .As(out m_takeOffButton),
                Kit.Clickable(
                        PriceFace("ui/kit/button_teal", ButtonStyle.Accent.Text, out m_upgradeButtonCostText),
                        OnClickUpgrade
                    )
                    .Named("Upgrade")
                    .As(out m_upgradeButton),
                upgradeDisabled
            )
            .Named("Buttons")
            .Holding(worn);
    }

    // "Upgrade" over the price in gold.
    private static Node PriceFace(string picture, TextStyle style, out Label cost) =>
        Kit.Plate(picture, ButtonWidth, 100)
            .Named("Button")
            .Holding(
                Kit.TextBox("", style with { Size = 28, MinSize = 20 })
                    .Sized(ButtonWidth - 40, 40)
                    .At(0, 20)
                    .Localized("ui_costume_upgrade"),
                Kit.Row(
                        gap: 6,
                        Kit.Picture("icons/rewards/coin", 32),
                        Kit.Text("", style with { Size = 28 }).Named("Cost").As(out cost)
                    )
                    .At(0, -18)
            );

    private Node BuildUpgradePanel()
    {
        // Only the icon inside is replaced for each costume; the card keeps this picture, and the
        // grade is told by the stars beside it.
        var card = Kit.Plate("icons/wardrobe/grade_0", 150, 150)
            .Holding(
                new Node("Icon").Sized(120, 120).With(new Image { Mode = ImageMode.Fit }).As(out m_imageInConfirmPanel)
            );
        var content = Kit.Column(
            gap: 14,
            Kit.Row(
                gap: 24,
                card,
                Kit.Column(
                        gap: 8,
                        Kit.Text("", TextStyle.Heading).Named("Name").As(out m_costumeNameInUpgradePanel),
                        UIDetailInformation.Stars(36).As(out m_starsInConfirmPanel)
                    )
                    .Sized(320, 0)
            ),
            Kit.Inset(
                Kit.Paragraph("", TextStyle.Body with { Size = 24 })
                    .Named("Description")
                    .As(out m_beforeEnhanceStringInConfirmPanel)
                    .As(out m_afterEnhanceStringInConfirmPanel),
                Kit.Row(
                    gap: 18,
                    Kit.Text("", s_rate).Named("BeforeRate").As(out m_beforeUpgradeRateInConfirmPanel),
                    Kit.Picture("icons/signs/arrow", 40).Rotated(180).Tinted(Palette.Accent),
                    Kit.Text("", s_rate with { Color = Palette.Go })
                        .Named("AfterRate")
                        .As(out m_afterUpgradeRateInConfirmPanel)
                )
            ),
            Kit.Clickable(
                    PriceFace("ui/kit/button_green", ButtonStyle.Main.Text, out m_upgradeButtonCostTextInConfirmPanel),
                    OnClickUpgradeConfirm
                )
                .Named("UpgradeConfirm")
        );
        // The frame's close button calls the same Close as the main panel. As this node is active
        // at that moment, Close hides only the confirmation and leaves the panel open.
        UpgradePanel = new Node("UpgradePanel")
            .Stretched()
            .Holding(Kit.Dim(), Kit.Frame(Kit.Title("").Localized("ui_costume_upgrade_title"), 620, content, Close))
            .Inactive();
        return UpgradePanel;
    }
}
