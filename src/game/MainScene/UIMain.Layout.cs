/*
 * Builds the home screen's node tree and keeps references to the nodes that the rest of the class
 * shows, hides or writes to. Build makes the screen and calls one builder for each group, and
 * these make most of their buttons through MenuButton and EventButton. The As calls and out
 * parameters fill the fields on the way, so the fields marked null! can be used only after Build.
 * Initialize then looks up the pet and its balloon, which stand in the scene and may be missing.
 * Event buttons, marks and ad badges start hidden until their state has been checked.
 */
using Mellowtail.Net;

namespace Mellowtail.MainScene;

public sealed partial class UIMain
{
    /// <summary>
    /// Side of a square menu button. The icon is 30 smaller, which gives 74, and the caption 16
    /// wider, which gives 120.
    /// </summary>
    private const float MenuSize = 104;
    /// <summary>
    /// Side of an event button's face. Its icon measures 80 and its countdown 116 across, the same
    /// as the width of a grid cell, EventSize + 24.
    /// </summary>
    private const float EventSize = 92;
    private const int EventColumns = 2;

    private static readonly TextStyle s_level = TextStyle.Title with { Size = 34 };
    private static readonly TextStyle s_number = TextStyle.Title with
    {
        Size = 64,
        Outline = new Outline(Palette.DeepAccent, 6),
    };
    private static readonly TextStyle s_caption = TextStyle.OnArt with { Size = 22, MinSize = 20 };
    private static readonly TextStyle s_countdown = TextStyle.OnArt with
    {
        Size = 20,
        MinSize = 20,
        Outline = new Outline(Palette.Ink, 3),
    };

    /// <summary>
    /// Idle is still, while Idle2 swells the icon to 1.08 and back every 1.2 seconds. Start and
    /// Start2 are the same half-second pop to 1.25 and differ only in the idle state that follows.
    /// The path "Face/Icon" must match the node names given in EventButton.
    /// </summary>
    private static readonly AnimatorState[] s_piggyStates =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new(AnimatorHash.Idle2, new Clip(1.2f).Scale("Face/Icon", (0, 1), (0.6f, 1.08f), (1.2f, 1))) { Loops = true },
        new(AnimatorHash.Start, new Clip(0.5f).Scale("Face/Icon", (0, 1), (0.15f, 1.25f), (0.5f, 1, Ease.OutBounce)))
        {
            // Goes back to the still idle; Start2 goes back to the pulsing one.
            Next = AnimatorHash.Idle,
        },
        new(AnimatorHash.Start2, new Clip(0.5f).Scale("Face/Icon", (0, 1), (0.15f, 1.25f), (0.5f, 1, Ease.OutBounce)))
        {
            Next = AnimatorHash.Idle2,
        },
    ];

    /// <summary>
    /// Each screen has its own animator over the shared state table. BuildPiggy attaches it to the
    /// piggy button, from which the path "Face/Icon" is found.
    /// </summary>
    private readonly Animator m_piggyBankAnimator = new(s_piggyStates);

    /// <summary>The gift box's button picture by level, from 1.</summary>
    private readonly Picture?[] m_giftBoxSprites =
    [
        Resources.Picture("icons/home/giftbox_1"),
        Resources.Picture("icons/home/giftbox_2"),
        Resources.Picture("icons/home/giftbox_3"),
    ];

    /// <summary>The unlocked offer's picture by its place in the offer table.</summary>
    private readonly Picture?[] m_unlockLimitedShopButtonSprite =
    [
        Resources.Picture("icons/home/offer"),
        Resources.Picture("icons/rewards/item_box"),
        Resources.Picture("icons/rewards/gacha_ticket"),
        Resources.Picture("icons/rewards/costume"),
    ];

    /// <summary>
    /// The nodes from here to the piggy bank's value are filled by the builders during Build. A
    /// builder that drops its As or out leaves a null that the compiler does not report.
    /// </summary>
    private Label m_textCurrentPlayNum = null!;
    private Node m_questAlertIcon = null!;
    private Node m_mailNewIcon = null!;
    private Node m_friendNewIcon = null!;
    private Node m_naviIconButtonGo = null!;
    private Node m_costumeButtonGo = null!;
    private Node m_gachaButtonGo = null!;
    /// <summary>
    /// UpdateADAlert turns off all three ad badges and then shows one at most.
    /// </summary>
    private Node m_adAlertShop = null!;
    private Node m_adAlertGacha = null!;
    private Node m_adAlertGiftBox = null!;
    private Node m_buttonGiftBoxGo = null!;
    private Image m_buttonGiftBoxImage = null!;
    private Label m_textGiftBoxRemainTime = null!;
    private Node m_buttonRankGo = null!;
    private Image m_buttonRankImage = null!;
    private Label m_textRankRemainTime = null!;
    private Node m_endContentButtonGo = null!;
    private Node m_levelClearEventButtonGo = null!;
    private Label m_levelClearEventRemainTime = null!;
    private Node m_levelClearEventRewardAlertGo = null!;
    private Node m_JigsawEventButtonGo = null!;
    private Label m_textJigsawRemainTime = null!;
    /// <summary>
    /// This button and the limited shop item's share one click handler, OnClickLimitedShopItem.
    /// </summary>
    private Node m_limitedTicketButtonGo = null!;
    private Node m_limitedShopItemButtonGo = null!;
    private Node m_unlockLimitedShopButtonGo = null!;
    private Image m_unlockLimitedShopButtonImage = null!;
    private Node m_piggyBankGo = null!;
    /// <summary>
    /// The normal bar and the full bar lie in the same place with the same size. The full one is
    /// gold and starts hidden.
    /// </summary>
    private Node m_piggyGaugeBarRect = null!;
    private Node m_piggyFullGaugeBar = null!;
    private Label m_textPiggyBankValue = null!;

    // Over the player's pet in the room; a scene without the floor has neither.
    private Node? m_giftBoxBalloonGo;
    /// <summary>
    /// Set together with the balloon node and the pet, so either all three are present or none is.
    /// </summary>
    private SpriteRenderer? m_giftBoxBalloonRenderer;

    /// <summary>The player's pet walking in the room.</summary>
    public CharacterMover? mainCharacter { get; private set; }

    /// <summary>
    /// The builders are instance methods because they fill the fields of the screen made here, so
    /// it must exist before they are called.
    /// </summary>
    public static Node Build()
    {
        var screen = new UIMain();
        // Offsets count to the right and upward from the anchor, so those at the right and top
        // edges are negative to point inward. The play corner starts 40 up and is 250 high,
        // reaching 290, and the side column starts just above it at 300.
        return Kit.Screen(
            screen,
            screen.BuildEventColumn().Named("Events").Docked(Anchor.TopLeft, 24, -112),
            screen.BuildMenu().Named("Menu").Docked(Anchor.BottomLeft, 36, 30),
            screen.BuildSideButtons().Named("Side").Docked(Anchor.BottomRight, -60, 300),
            screen.BuildShopAd().Docked(Anchor.TopRight, -36, -20),
            screen.BuildPlay().Docked(Anchor.BottomRight, -40, 40)
        );
    }

    /// <summary>The player's pet and its gift balloon belong to the room's floor, which the scene builds beside the UI.</summary>
    public override void Initialize()
    {
        // The floor node, its mover and the mover's balloon must all be there. If one is missing,
        // the three members stay null, and the code that uses them tests for that.
        if (World.Scene.Find(HomeFloor.NodeName)?.Get<CharacterMover>() is not { giftBoxBalloon: { } balloon } mover)
            return;

        mainCharacter = mover;
        m_giftBoxBalloonGo = balloon;
        m_giftBoxBalloonRenderer = balloon.Require<SpriteRenderer>();
    }

    /// <summary>
    /// Stacks the level plate on top of the start button, both inside a corner node of fixed size.
    /// </summary>
    private Node BuildPlay()
    {
        // The word and the number are separate texts: the word comes from the localized strings,
        // and the number is written later through m_textCurrentPlayNum.
        var level = Kit.Row(
                gap: 14,
                Kit.Text("", s_level).Localized("main_ui_level"),
                Kit.Text("", s_number).Named("TextCurrentPlayNum").As(out m_textCurrentPlayNum)
            )
            .Named("Level")
            .Backed("ui/kit/title", new Insets(52, 6, 52, 16));
        // The plate grows with its text but keeps at least this size, so a one-digit stage does
        // not shrink it.
        level.Require<SizeFitter>().MinSize = new Vector2(300, 104);

        var play = Kit.Column(
                gap: 6,
                level,
                Kit.Button(ButtonStyle.Main, "", OnClickPlay, width: 340, height: 120)
                    .Localized("ui_popup_ready_butten_start")
                    .Named("PlayButton")
                    .Breathing()
            )
            .Named("Play");
        // The fixed size keeps the docking in Build independent of how wide the level plate grows.
        return new Node("PlayCorner").Sized(380, 250).Holding(play);
    }

    /// <summary>
    /// The quest, mail and friend buttons each carry a hidden mark that UpdateNewIcons switches;
    /// the option button has none.
    /// </summary>
    private Node BuildMenu() =>
        Kit.Row(
            gap: 18,
            MenuButton("QuestButton", "icons/home/quest", "main_ui_menu_quest", OnClickQuest)
                .Holding(Mark().As(out m_questAlertIcon)),
            MenuButton("MailButton", "icons/home/mail", "main_ui_menu_mail", OnClickMail)
                .Holding(Mark().As(out m_mailNewIcon)),
            MenuButton("FriendButton", "icons/home/friends", "main_ui_menu_friends", OnClickFriend)
                .Holding(Mark().As(out m_friendNewIcon)),
            MenuButton("OptionButton", "icons/home/option", "main_ui_menu_option", OnClickOption)
        );

    /// <summary>
    /// Holding returns the node it is called on, so for the gacha button the inner As catches the
    /// badge and the outer one the button itself.
    /// </summary>
    private Node BuildSideButtons() =>
        Kit.Column(
            gap: 14,
            MenuButton("NavigateButton", "icons/home/map", "main_ui_menu_navigate", OnClickNavigate)
                .As(out m_naviIconButtonGo),
            MenuButton("CostumeButton", "icons/home/wardrobe", "main_ui_menu_costume", OnClickCostume)
                .As(out m_costumeButtonGo),
            MenuButton("GachaButton", "icons/gacha/random", "main_ui_menu_gacha", OnClickGacha)
                .Holding(AdBadge().As(out m_adAlertGacha))
                .As(out m_gachaButtonGo)
        );

    /// <summary>
    /// Built by hand instead of through MenuButton, since it has a round face and no caption. The
    /// badge hangs on the button, beside the face.
    /// </summary>
    private Node BuildShopAd() =>
        Kit.Clickable(
                Kit.Picture("ui/kit/round_green", 84)
                    .Named("Face")
                    .Holding(Kit.Picture("icons/rewards/coins", 56).At(0, 4)),
                OnClickShopAD
            )
            .Named("ShopAdButton")
            .Holding(AdBadge().As(out m_adAlertShop));

    /// <summary>
    /// The gift box, rank and unlocked offer buttons are built ahead of the grid because their icon
    /// images are needed afterwards, to change the picture. Buttons without a time to show discard
    /// the countdown label.
    /// </summary>
    private Node BuildEventColumn()
    {
        var giftBox = EventButton("GiftBoxButton", "icons/home/giftbox_1", OnClickGiftBox, out m_textGiftBoxRemainTime)
            .Holding(AdBadge().As(out m_adAlertGiftBox))
            .As(out m_buttonGiftBoxGo);
        // Found by the names that EventButton gives its nodes; renaming "Face" or "Icon" there
        // breaks this lookup, the two like it below and the piggy's animation.
        m_buttonGiftBoxImage = giftBox["Face/Icon"].Require<Image>();
        var rank = EventButton("RankButton", "icons/ranking/bomb", OnClickRankButton, out m_textRankRemainTime)
            .As(out m_buttonRankGo);
        m_buttonRankImage = rank["Face/Icon"].Require<Image>();
        var unlocked = EventButton("UnlockLimitedShopButton", "icons/home/offer", OnClickUnlockLimitedShop, out _)
            .As(out m_unlockLimitedShopButtonGo);
        m_unlockLimitedShopButtonImage = unlocked["Face/Icon"].Require<Image>();

        // Two columns, so that every button that can show at once fits above the menu.
        return Kit.Grid(
            EventColumns,
            new Vector2(EventSize + 24, EventSize + 14),
            0,
            giftBox,
            rank,
            EventButton(
                    "LevelClearEventButton",
                    "icons/home/flag",
                    OnClickLevelClearEvent,
                    out m_levelClearEventRemainTime
                )
                .Holding(Mark().As(out m_levelClearEventRewardAlertGo))
                .As(out m_levelClearEventButtonGo),
            EventButton("JigsawEventButton", "icons/home/jigsaw", OnClickJigsawEvent, out m_textJigsawRemainTime)
                .As(out m_JigsawEventButtonGo),
            EventButton("EndContentButton", "icons/home/trophy", OnClickEndContentEventButton, out _)
                .As(out m_endContentButtonGo),
            EventButton("LimitedTicketButton", "icons/rewards/gacha_ticket", OnClickLimitedShopItem, out _)
                .As(out m_limitedTicketButtonGo),
            EventButton("LimitedShopItemButton", "icons/shop/limited", OnClickLimitedShopItem, out _)
                .As(out m_limitedShopItemButtonGo),
            unlocked,
            BuildPiggy()
        );
    }

    /// <summary>
    /// An ordinary event button with a gauge added, whose countdown label serves as the piggy
    /// bank's value text instead.
    /// </summary>
    private Node BuildPiggy()
    {
        // The back is 8 wider than the bars, and these start 4 in from the left, which leaves an
        // edge of 4 at both ends.
        var gauge = Kit.Plate("ui/kit/gauge_back", m_kPiggyGaugeMaxSize + 8, 16)
            .Named("Gauge")
            .Anchored(Anchor.Bottom, 0, 26)
            .Holding(
                Kit.Plate("ui/kit/gauge_fill", m_kPiggyGaugeMaxSize, 10)
                    .Named("Bar")
                    .Docked(Anchor.Left, 4, 0)
                    .As(out m_piggyGaugeBarRect),
                Kit.Plate("ui/kit/gauge_fill", m_kPiggyGaugeMaxSize, 10)
                    .Named("Full")
                    .Docked(Anchor.Left, 4, 0)
                    .Tinted(Palette.Gold)
                    .As(out m_piggyFullGaugeBar)
                    .Inactive()
            );
        var piggy = EventButton("PiggyBankButton", "ui/hud/piggy", OnClickPiggyBank, out m_textPiggyBankValue);
        // The gauge goes under the face, beside the icon. The animator scales only the icon, so
        // the gauge keeps its size during the pulse and the pop.
        piggy["Face"].Holding(gauge);
        return piggy.With(m_piggyBankAnimator).As(out m_piggyBankGo);
    }

    /// <summary>
    /// The icon sits 10 above the centre to make room for the caption at the bottom edge. Unlike an
    /// event button, the result is visible from the start.
    /// </summary>
    private static Node MenuButton(string name, string icon, string labelKey, Action onClick) =>
        Kit.Clickable(
                Kit.Picture("ui/kit/card")
                    .Sized(MenuSize, MenuSize)
                    .Holding(
                        Kit.Picture(icon, MenuSize - 30).Named("Icon").At(0, 10),
                        Kit.TextBox("", s_caption)
                            .Sized(MenuSize + 16, 30)
                            .Anchored(Anchor.Bottom, 0, 2)
                            .Localized(labelKey)
                    ),
                onClick
            )
            .Named(name);

    /// <summary>
    /// Returned hidden, so a new event button stays out of sight until some code activates it. The
    /// label is handed out because the caller has to keep it in order to write the time.
    /// </summary>
    private static Node EventButton(string name, string icon, Action onClick, out Label countdown) =>
        Kit.Clickable(
                new Node("Face")
                    .Sized(EventSize, EventSize)
                    .Holding(
                        Kit.Picture(icon, EventSize - 12).Named("Icon"),
                        Kit.TextBox("", s_countdown)
                            .Sized(EventSize + 24, 26)
                            .Anchored(Anchor.Bottom, 0, 2)
                            .As(out countdown)
                    ),
                onClick
            )
            .Named(name)
            .Inactive();

    // A round red mark over a button's corner, for something new behind it.
    private static Node Mark() =>
        Kit.Picture("ui/menu/new", 40).Named("New").Anchored(Anchor.TopRight, -6, -6).Inactive();

    /// <summary>
    /// Sits in the same corner as Mark, so a button that carried both would show them on top of
    /// each other.
    /// </summary>
    private static Node AdBadge() =>
        Kit.Picture("icons/signs/video", 36).Named("AdBadge").Anchored(Anchor.TopRight, -6, -6).Inactive();
}
