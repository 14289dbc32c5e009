/*
 * Builds the stage popup's tree: the character on the left, with goals, items and buttons stacked
 * on the right. Build creates the popup, lets the Build methods make the panels, then calls
 * FindParts to collect slots and goals by path. Parts that change are kept in fields, either
 * through As while building or through FindParts afterwards. Node names are therefore a contract:
 * renaming one means changing the matching path too. Most texts start empty or localized, and the
 * class's other methods fill and switch the parts before play.
 */
using Mellowtail.Board;
using Mellowtail.MainScene;

namespace Mellowtail.Stage;

public sealed partial class UIStagePopup
{
    private const float Width = 960;
    private const float Height = 640;
    /// <summary>
    /// Shared by goals, items and buttons so that the three panels stay in one column.
    /// </summary>
    private const float RightX = 150;
    private const float SlotWidth = 164;
    /// <summary>
    /// Relative to the frame, and numbered from 0; it must match the names given in BuildItems and
    /// BuildSlot.
    /// </summary>
    private const string SlotPath = "ItemBack/EnableItem/BoostItems ({0})";
    /// <summary>
    /// Relative to the frame, and must match the names given in BuildMission.
    /// </summary>
    private const string MissionPath = "MissionBack/MissionItemLayout/MissionItemImage ({0})";

    private static readonly TextStyle s_count = TextStyle.OnArt with { Size = 34 };
    private static readonly TextStyle s_small = TextStyle.OnArt with { Size = 24, MinSize = 20 };

    /// <summary>
    /// Filled by FindParts; index 0 belongs to item id 1.
    /// </summary>
    private readonly BoostSlot[] m_slots = new BoostSlot[m_kItemMax];
    private readonly Image[] m_lockedIcons = new Image[m_kItemMax];
    /// <summary>
    /// Sized by the item count as well, so the popup has as many goal images as item slots.
    /// </summary>
    private readonly (Image Image, Label Count)[] m_missions = new (Image, Label)[m_kItemMax];

    /// <summary>
    /// This and the fields below are null until Build has run, so nothing may use them on an
    /// instance made another way.
    /// </summary>
    private Label m_textTitle = null!;
    private Label m_textStart = null!;
    private Node m_startButton = null!;
    private Node m_retryMark = null!;
    private SkeletonAnimationCharacterSetter m_characterSetter = null!;
    private Label m_textCharacterName = null!;
    private Node m_enableItem = null!;
    private Node m_disableItem = null!;
    private Label m_textItemsLocked = null!;
    private Node m_costumeButton = null!;
    private Node m_adBoostOn = null!;
    private Node m_adBoostOff = null!;
    private Label m_textAdBoostRemain = null!;
    private Node m_jigsawSet = null!;
    private Node m_jigsawFree = null!;
    private Node m_jigsawAD = null!;
    private Node m_jigsawGold = null!;
    private Label m_textJigsawFree = null!;
    private Label m_textJigsawAD = null!;
    private Label m_textJigsawGold = null!;
    private Label m_textJigsawGoldPrice = null!;

    /// <summary>
    /// The popup comes first because the panels bind its handlers and write its fields while they
    /// are being made.
    /// </summary>
    public static Node Build()
    {
        var popup = new UIStagePopup();
        // Measured from the centre, the character panel spans x -445 to -165 and the 600 wide
        // panels span -150 to 450, which leaves 15 between them inside a frame reaching 480 each
        // way. Changing one width means moving its neighbour.
        var frame = Kit.Plate("ui/kit/frame", Width, Height)
            .TakingHits()
            .At(0, -16)
            .Holding(
                popup.BuildCharacter().At(-305, 26),
                popup.BuildMission().At(RightX, 168),
                popup.BuildItems().At(RightX, -60),
                popup.BuildButtons().At(RightX, -238),
                Kit.Title("").Named("Title").Anchored(Anchor.Top, y: -4).As(out popup.m_textTitle),
                Kit.Plate("ui/kit/pill", 200, 52)
                    .Named("RetryMark")
                    .Tinted(Palette.Stop)
                    .Holding(
                        Kit.TextBox("", s_small).Stretched(new Insets(14, 4, 14, 8)).Localized("stage_popup_retry")
                    )
                    .Anchored(Anchor.TopLeft, 150, -44)
                    .Rotated(6)
                    .As(out popup.m_retryMark)
                    .Inactive(),
                Kit.CloseButton(popup.OnClickClose).Anchored(Anchor.TopRight, -22, -22)
            );
        var root = Kit.Popup(popup, frame);
        // Must come after the frame holds its panels, since the paths start at the frame.
        popup.FindParts(frame);
        return root;
    }

    // The slots and goals are looked up by their paths, the way the popup's other users (tutorials among them) find them.
    private void FindParts(Node frame)
    {
        for (var i = 0; i < m_kItemMax; i++)
        {
            // Later names are looked up from this slot, so the same names can repeat in each slot
            // without clashing.
            var slot = frame[string.Format(SlotPath, i)];
            m_slots[i] = new BoostSlot(
                slot["Toggle"].Require<Toggle>(),
                slot["ItemImage"].Require<Image>(),
                slot["TextItemCount"].Require<Label>(),
                slot["TimeBack"],
                slot["PlusImage"],
                slot["Power"],
                slot["GaugeEffect"],
                slot["InfiniteImage"],
                slot["GaugeBack/GaugeBar"]
            );
            // No field keeps this label; it is only looked up, so a rename of Text under TimeBack
            // has to be repeated here.
            _ = slot["TimeBack/Text"].Require<Label>();
            var mission = frame[string.Format(MissionPath, i)];
            // The image sits on the goal node itself, while the count is its child.
            m_missions[i] = (mission.Require<Image>(), mission["TextCount"].Require<Label>());
        }
    }

    private Node BuildCharacter()
    {
        // Built without client data; RedrawCharacter brings in the current character through
        // RefreshWithCurrentData.
        var rig = SkeletonAnimationCharacterSetter
            .Build(height: 230, useClientData: false, name: "Rig")
            .At(0, -60)
            .As(out m_characterSetter);
        // Both arrows use one picture, turned by 180 degrees for the right one, and call the same
        // handler with false for left and true for right.
        return Kit.Plate("ui/kit/inset", 280, 420)
            .Named("CharacterBack")
            .Holding(
                rig,
                Kit.IconButton("icons/signs/arrow", () => OnClickCharacterChange(false), 64)
                    .Named("ButtonLeft")
                    .At(-124, 50),
                Kit.IconButton("icons/signs/arrow", () => OnClickCharacterChange(true), 64)
                    .Named("ButtonRight")
                    .Rotated(180)
                    .At(124, 50),
                Kit.Plate("ui/kit/pill", 220, 56)
                    .At(0, -100)
                    .Holding(
                        Kit.TextBox("", TextStyle.Heading with { Size = 30 })
                            .Stretched(new Insets(14, 4, 14, 8))
                            .As(out m_textCharacterName)
                    ),
                Kit.Button(ButtonStyle.Accent, "", OnClickCostumeScene, width: 220, height: 70)
                    .Localized("stage_popup_costume")
                    .Named("CostumeButton")
                    .At(0, -174)
                    .As(out m_costumeButton)
            );
    }

    private Node BuildMission()
    {
        var goals = new Node[m_kItemMax];
        // Goals start hidden, and setClearCondition shows as many as the stage has. The number in
        // the name is what MissionPath searches for.
        for (var i = 0; i < m_kItemMax; i++)
            goals[i] = new Node($"MissionItemImage ({i})")
                .Sized(96, 96)
                .With(new Image())
                .Holding(Kit.Text("", s_count).Named("TextCount").Anchored(Anchor.Bottom, y: -26))
                .Inactive();
        // With three goals the row takes 3 × 96 + 2 × 70 = 428 of the 600 width; more goals or a
        // wider gap must still fit.
        return Kit.Plate("ui/kit/inset", 600, 210)
            .Named("MissionBack")
            .Holding(
                Kit.TextBox("", TextStyle.Body)
                    .Sized(560, 40)
                    .Anchored(Anchor.Top, y: -30)
                    .Localized("stage_popup_goals"),
                Kit.Row(gap: 70, goals).Named("MissionItemLayout").At(0, -4)
            );
    }

    /// <summary>
    /// Makes two versions of the item panel, one usable and one locked, and UpdateReadyItemInfo
    /// shows one or the other.
    /// </summary>
    private Node BuildItems()
    {
        var slots = new Node[m_kItemMax];
        var locked = new Node[m_kItemMax];
        for (var i = 0; i < m_kItemMax; i++)
        {
            // Passing the index to a method gives each slot's handlers their own copy; lambdas
            // made in this loop would share the one loop variable.
            slots[i] = BuildSlot(i);
            // A locked card has no toggle or buy button, so nothing on it can be chosen; its icon
            // is kept in m_lockedIcons for its picture to be set later.
            locked[i] = Kit.Plate("ui/kit/card", 120, 120)
                .Holding(
                    Kit.Picture("icons/signs/lock", 64).Tinted(Palette.SoftInk),
                    new Node("Icon")
                        .Sized(64, 64)
                        .At(30, -30)
                        .With(new Image { Mode = ImageMode.Fit, GrayScale = true })
                        .As(out m_lockedIcons[i])
                );
        }

        // Three slots would take 3 × 164 + 2 × 26 = 544 of the 600 width. The locked version
        // starts hidden until the player's level is checked.
        return Kit.Plate("ui/kit/inset", 600, 230)
            .Named("ItemBack")
            .Holding(
                Kit.Row(gap: 26, slots).Named("EnableItem").As(out m_enableItem),
                new Node("DisableItem")
                    .Stretched()
                    .Holding(
                        Kit.Row(gap: 40, locked).At(0, 26),
                        Kit.TextBox("", TextStyle.Body).Sized(560, 40).At(0, -78).As(out m_textItemsLocked)
                    )
                    .As(out m_disableItem)
                    .Inactive()
            );
    }

    private Node BuildSlot(int slot)
    {
        // Buying goes by item id and toggling by slot, so slot 0 buys item 1.
        var itemId = slot + 1;
        // Handed to the toggle as its mark for the chosen state: a gold tint over the card and a
        // check in the corner.
        var checkMark = new Node("Chosen")
            .Stretched()
            .Holding(
                Kit.Plate("ui/kit/card", SlotWidth, 200).Stretched().Tinted(Palette.Gold.WithAlpha(0.45f)),
                Kit.Picture("ui/kit/round_green", 52)
                    .Holding(Kit.Picture("icons/signs/check", 34).At(0, 1))
                    .Anchored(Anchor.TopRight, -8, -8)
            );
        // Made before the toggle because the toggle's sound player takes this node.
        var power = Kit.Picture("ui/kit/sparkle", 54).Named("Power").Anchored(Anchor.TopLeft, 28, -28).Inactive();
        var toggle = Kit.ToggleOf(
                Kit.Plate("ui/kit/card", SlotWidth, 200),
                checkMark,
                isOn => OnToggleItem(slot, isOn),
                new SoundPlayerForUIToggleForBoostItem(power)
            )
            .Named("Toggle");
        // The item count, the infinity sign and the plus button share the lower right corner, so
        // the code that fills a slot has to show one of them at a time. The gauge plate is 12
        // wider than the full bar and the bar is docked 6 from the left, which leaves 6 free at
        // the right when it is full. The bar starts with width 0 and setBoostItem sizes it.
        return new Node($"BoostItems ({slot})")
            .Sized(SlotWidth, 200)
            .Holding(
                toggle.Stretched(),
                new Node("GaugeEffect")
                    .Sized(132, 60)
                    .Anchored(Anchor.Bottom, y: 24)
                    .With(new Image(Resources.Picture("effects/light/glow")) { Color = Palette.Gold })
                    .Inactive(),
                new Node("ItemImage").Sized(104, 104).At(0, 22).With(new Image { Mode = ImageMode.Fit }),
                power,
                Kit.Text("", s_count).Named("TextItemCount").Anchored(Anchor.BottomRight, -26, 62),
                Kit.Picture("ui/kit/infinity").Named("InfiniteImage").Anchored(Anchor.BottomRight, -30, 62).Inactive(),
                Kit.Plate("ui/kit/pill", 120, 40)
                    .Named("TimeBack")
                    .Anchored(Anchor.Top, y: -6)
                    .Holding(Kit.TextBox("", s_small).Named("Text").Stretched(new Insets(10, 2, 10, 6)))
                    .Inactive(),
                Kit.Clickable(
                        Kit.Picture("ui/kit/round_green", 54).Holding(Kit.Picture("icons/signs/plus", 32).At(0, 2)),
                        () => OnClickBuyItem(itemId)
                    )
                    .Named("PlusImage")
                    .Anchored(Anchor.BottomRight, -26, 62)
                    .Inactive(),
                Kit.Plate("ui/kit/gauge_back", m_kMaxBoostItemBarRectSize + 12, 24)
                    .Named("GaugeBack")
                    .Anchored(Anchor.Bottom, y: 24)
                    .Holding(Kit.Plate("ui/kit/gauge_fill", 0, 16).Named("GaugeBar").Docked(Anchor.Left, 6))
            );
    }

    /// <summary>
    /// Puts the buttons for normal, ad boosted and jigsaw starts in one row; the latter two begin
    /// hidden.
    /// </summary>
    private Node BuildButtons()
    {
        // Taken twice on purpose: the label field is for changing the caption, the node field for
        // showing or hiding the whole button.
        var start = Kit.Button(ButtonStyle.Main, "", () => OnClickPlay(false), width: 270)
            .Named("Start")
            .As(out m_textStart)
            .As(out m_startButton);
        // Differs from the plain start only in passing true to OnClickPlay; the small plate holds
        // the remaining count.
        var boost = Kit.Button(ButtonStyle.Ad, "", () => OnClickPlay(true), width: 270)
            .Localized("stage_popup_ad_boost")
            .Holding(
                Kit.Plate("ui/kit/pill", 120, 40)
                    .Anchored(Anchor.TopRight, -70, 4)
                    .Holding(
                        Kit.TextBox("", TextStyle.Caption with { Color = Palette.Ink, MinSize = 20 })
                            .Stretched(new Insets(10, 2, 10, 6))
                            .As(out m_textAdBoostRemain)
                    )
            )
            .Named("ADBoost")
            .As(out m_adBoostOn)
            .Inactive();
        // Free, ad and gold starts each have a node of their own, so they can be shown separately
        // inside the set. The gold caption is taken before the price plate adds a second text to
        // that button.
        var jigsaw = Kit.Row(
                gap: 20,
                Kit.Button(ButtonStyle.Main, "", OnClickJigsawFree, width: 320)
                    .Named("JigsawFree")
                    .As(out m_textJigsawFree)
                    .As(out m_jigsawFree),
                Kit.Button(ButtonStyle.Ad, "", OnClickJigsawAD, width: 320)
                    .Named("JigsawAD")
                    .As(out m_textJigsawAD)
                    .As(out m_jigsawAD),
                Kit.Button(ButtonStyle.Main, "", OnClickJigsawCoin, width: 320)
                    .Named("JigsawGold")
                    .As(out m_textJigsawGold)
                    .Holding(
                        Kit.Plate("ui/kit/pill", 130, 44)
                            .Anchored(Anchor.TopRight, -6, 6)
                            .Holding(
                                Kit.Picture("icons/rewards/coin", 36).Anchored(Anchor.Left, 20, 1),
                                Kit.TextBox("", TextStyle.Caption with { Color = Palette.Ink, MinSize = 20 })
                                    .Stretched(new Insets(40, 2, 10, 6))
                                    .As(out m_textJigsawGoldPrice)
                            )
                    )
                    .As(out m_jigsawGold)
            )
            .Named("Jigsaw")
            .As(out m_jigsawSet)
            .Inactive();
        // The empty ADBoostOff node has no size, and stands in the row as the counterpart to the
        // boost button.
        return Kit.Row(gap: 24, start, boost, Kit.Space(0, 0).Named("ADBoostOff").As(out m_adBoostOff), jigsaw)
            .Named("Buttons");
    }
}
