/*
 * Builds the node tree of the jigsaw event screen and fills the fields through which the rest of
 * the class reaches it. Build puts together the picture with its nine covers, the info column with
 * the time, three reward rows and the buttons, and the rules popup. BuildInfo and BuildRules store
 * labels and nodes in fields as they go, while the pieces and reward items are looked up by path
 * once the tree stands. The node names and the two path constants must therefore agree. Buttons,
 * reward slots and rules start inactive and need to be activated before they show.
 */
namespace Mellowtail.Features;

public sealed partial class UIJigsawEvent
{
    /// <summary>
    /// The pieces form a grid of three by three; PieceSize and the column and row sums in
    /// BuildPicture rest on that 3, so this count can't change alone.
    /// </summary>
    private const int m_kJigsawNumMax = 9;
    private const int m_kJigsawItemNumMax = 3;
    /// <summary>
    /// The most rewards that one row has room for. Each slot starts hidden, so a row with fewer
    /// rewards leaves no empty icons.
    /// </summary>
    private const int RewardSlots = 4;
    private const float PictureSize = 480;
    private const float PieceSize = PictureSize / 3;
    private const float PanelWidth = 1240;
    private const float PanelHeight = 640;
    private const float InfoWidth = 500;
    /// <summary>
    /// Both paths start at the screen's root. The spelling of "UIJigsawRewadItem" is repeated in
    /// RewardItem, and the two have to change together.
    /// </summary>
    private const string PiecePath = "Panel/JigsawPanel/JigsawImages/Image ({0})";
    private const string RewardPath = "Panel/InfoPanel/Rewards/UIJigsawRewadItem ({0})";

    private static readonly TextStyle s_time = TextStyle.Heading with { Size = 28, MinSize = 20 };
    private static readonly TextStyle s_count = TextStyle.Title with { Size = 34, MinSize = 22 };
    private static readonly TextStyle s_small = TextStyle.Caption with { Size = 22, MinSize = 20 };
    private static readonly TextStyle s_state = TextStyle.Heading with
    {
        Size = 24,
        MinSize = 20,
        Color = Palette.SoftInk,
    };

    // A cover waits in place until its piece is won; then it swells, turns and fades away.
    private static readonly AnimatorState[] s_pieceStates =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new(
            AnimatorHash.Open,
            new Clip(PieceOpenSeconds)
                .Scale("Cover", (0, 1), (0.25f, 1.18f, Ease.OutBack), (PieceOpenSeconds, 0.3f, Ease.InQuad))
                .Rotate("Cover", (0.25f, 0), (PieceOpenSeconds, 40))
                .Fade("Cover", (0.3f, 1), (PieceOpenSeconds, 0))
        ),
    ];

    /// <summary>
    /// Holds the "Image (i)" nodes in piece order. These carry the animators; the art that moves is
    /// their child "Cover", which the clips address by name.
    /// </summary>
    private readonly List<Node> m_jigsawObjectList = [];
    private readonly List<UIJigsawEventRewardItem> m_jigsawItemList = [];
    private Label m_textRemainTime = null!;
    /// <summary>
    /// Lies on the plate of m_DisableButtonDailyReset, so its text is seen only while that plate is
    /// active.
    /// </summary>
    private Label m_textRemintDailyTime = null!;
    /// <summary>
    /// This button and the two plates below occupy the same place and all start inactive, so
    /// showing one means hiding the other two.
    /// </summary>
    private Node m_buttonEnterEvent = null!;
    private Node m_DisableButtonAllClear = null!;
    private Node m_DisableButtonDailyReset = null!;
    private UIPopupInPopup m_infoPopup = null!;
    private Node m_infoRect = null!;

    /// <summary>
    /// Creates the component first, because the builders called on it store nodes in its fields and
    /// bind buttons to its methods.
    /// </summary>
    public static Node Build()
    {
        var screen = new UIJigsawEvent();
        // The screen's own frame, so that nothing of the home shows through between its parts.
        var panel = Kit.Plate("ui/kit/frame", PanelWidth, PanelHeight)
            .Named("Panel")
            .At(0, -30)
            .TakingHits()
            .Holding(
                screen.BuildPicture().Named("JigsawPanel").Anchored(Anchor.Left, PictureSize / 2 + 64, -8),
                screen.BuildInfo().Named("InfoPanel").Anchored(Anchor.Right, -InfoWidth / 2 - 56, -8),
                Kit.Title("", width: 460).Localized("jigsaw_event_title").Anchored(Anchor.Top, y: -4),
                Kit.IconButton("icons/signs/info", screen.OnClickInfo, 68)
                    .Named("InfoButton")
                    .Anchored(Anchor.TopRight, -104, -22),
                Kit.CloseButton(screen.OnClickClose).Anchored(Anchor.TopRight, -22, -22)
            );
        // The rules popup is built after the buttons that lead to it. That works because they hold
        // only the OnClickInfo method, which runs on a click, when m_infoPopup has long been set.
        var root = Kit.Screen(screen, Kit.Dim(0.78f).Named("Dim"), panel, screen.BuildRules());

        // Lookup by index keeps both lists in the order of the node names, so position i is piece
        // i or reward row i.
        for (var i = 0; i < m_kJigsawNumMax; i++)
            screen.m_jigsawObjectList.Add(root[string.Format(PiecePath, i)]);
        for (var i = 0; i < m_kJigsawItemNumMax; i++)
            screen.m_jigsawItemList.Add(root[string.Format(RewardPath, i)].Require<UIJigsawEventRewardItem>());
        return root;
    }

    private Node BuildPicture()
    {
        // The covers lie in a node of the picture's own size, so that positions measured from its
        // centre line up with the art beneath.
        var covers = new Node("JigsawImages").Sized(PictureSize, PictureSize);
        for (var i = 0; i < m_kJigsawNumMax; i++)
        {
            // Pieces run from left to right and from the top down, with y growing upwards. Piece 0
            // is column 0, row 0 and lands at (-160, 160); piece 5 is column 2, row 1 and lands at
            // (160, 0).
            var (column, row) = (i % 3, i / 3);
            covers.Holding(
                new Node($"Image ({i})")
                    .Sized(PieceSize, PieceSize)
                    .At((column - 1) * PieceSize, (1 - row) * PieceSize)
                    .Holding(Art($"Jigsaw/covers/cover_{i}", PieceSize).Named("Cover"))
                    .With(new Animator(s_pieceStates))
            );
        }
        // The plate is 44 larger than the picture, which leaves a border of 22 on each side. The
        // whole picture lies under the covers, so a cover that fades away uncovers its part.
        return Kit.Plate("ui/kit/card", PictureSize + 44, PictureSize + 44)
            .Holding(Art("Jigsaw/picture", PictureSize).Named("Picture"), covers);
    }

    private Node BuildInfo()
    {
        var time = Kit.Plate("ui/kit/pill", 500, 60)
            .Named("RemainTime")
            .Holding(
                Kit.Picture("icons/signs/clock", 44).Anchored(Anchor.Left, 34, 2),
                Kit.TextBox("", s_time).Stretched(new Insets(64, 2, 20, 8)).As(out m_textRemainTime)
            );
        // The column is named here because RewardPath passes through "Rewards".
        var rewards = Kit.Column(gap: 10, [.. Enumerable.Range(0, m_kJigsawItemNumMax).Select(i => RewardItem(i))])
            .Named("Rewards");

        var daily = Kit.Plate("ui/kit/button_cream", 360, 88)
            .Named("DisableButtonDailyReset")
            .Holding(
                Kit.TextBox("", s_small).Localized("jigsaw_event_next_ticket").Sized(320, 28).At(0, 18),
                Kit.Picture("icons/signs/clock", 34).At(-80, -12),
                Kit.TextBox("", s_time).Sized(160, 36).At(20, -12).As(out m_textRemintDailyTime)
            )
            .As(out m_DisableButtonDailyReset)
            .Inactive();
        var allClear = Kit.Plate("ui/kit/button_cream", 360, 88)
            .Named("DisableButtonAllClear")
            .Holding(
                Kit.TextBox("", s_state with { Size = 30 })
                    .Localized("jigsaw_event_all_clear")
                    .Stretched(new Insets(24, 4, 24, 16))
            )
            .As(out m_DisableButtonAllClear)
            .Inactive();
        var enter = Kit.MainButton("jigsaw_event_enter", OnClickEnterStage, 360)
            .Named("EnterButton")
            .Breathing()
            .As(out m_buttonEnterEvent)
            .Inactive();

        // The holder has a fixed size, so the column keeps its layout whichever of the three is
        // active, or none.
        return Kit.Column(gap: 14, time, rewards, new Node("Buttons").Sized(360, 92).Holding(enter, allClear, daily))
            .Sized(InfoWidth, 0);
    }

    private Node RewardItem(int index)
    {
        // Made before its nodes, since the claim button needs the item's own OnClickGetReward;
        // Bind connects it to them at the end.
        var item = new UIJigsawEventRewardItem();
        var slots = new List<UIRewardItem>();
        // The spread calls Slot four times at once, so the list is full, from left to right,
        // before Bind receives it.
        var slotRow = Kit.Row(gap: 6, [.. Enumerable.Range(0, RewardSlots).Select(_ => Slot(slots))]).Named("Slots");

        var count = Kit.Column(
                gap: 0,
                Kit.Picture("ui/kit/round_teal", 60)
                    .Named("Count")
                    .Holding(Kit.TextBox("", s_count).Sized(56, 48).At(0, 2).As(out Label textCount)),
                Kit.TextBox("", s_small).Sized(80, 28).As(out Label textInfo)
            )
            .Named("Need");

        var claimed = Kit.Plate("ui/kit/button_cream", 120, 60)
            .Named("DisableButton")
            .Holding(Kit.Picture("icons/signs/check", 40).At(0, 4))
            .Inactive();
        var claim = Kit.Button(ButtonStyle.Main, "", item.OnClickGetReward, 120, 60)
            .Localized("jigsaw_event_reward_get")
            .Named("GetRewardButton")
            .Breathing()
            .Inactive();
        // Unlike the claim button, this one calls the screen and not the item: a tap on the lock
        // goes to OnClickInfo, as the info button in the corner does.
        var locked = Kit.IconButton("icons/signs/lock", OnClickInfo, 56, "ui/kit/round_teal")
            .Named("InfoButton")
            .Inactive();

        // Claimed, claim and locked share one place in the row and start inactive, so the item has
        // to show one at a time.
        item.Bind(claimed, claim, locked, textCount, textInfo, slots);
        return Kit.Plate("ui/kit/card", 500, 112)
            .Named($"UIJigsawRewadItem ({index})")
            .Holding(
                count.Anchored(Anchor.Left, 50, 0),
                slotRow.Anchored(Anchor.Center, -40, 0),
                new Node("Button").Sized(120, 64).Anchored(Anchor.Right, -70, 0).Holding(claimed, claim, locked)
            )
            .With(item);
    }

    /// <summary>
    /// Adds the new slot to the caller's list as well as returning its node, so the order of calls
    /// sets the order of the slots.
    /// </summary>
    private static Node Slot(List<UIRewardItem> slots)
    {
        var node = new Node("Slot")
            .Sized(60, 92)
            .Holding(
                new Node("Icon").Sized(54, 54).At(0, 12).With(new Image()).As(out Image icon),
                Kit.TextBox("", s_small with { Color = Palette.Ink }).Sized(64, 28).At(0, -32).As(out Label amount)
            );
        var slot = new UIRewardItem(icon, amount);
        slots.Add(slot);
        return node.With(slot).Inactive();
    }

    private Node BuildRules()
    {
        // Must be set before the panel is built, because the panel's close action is bound to this
        // very object.
        m_infoPopup = new UIPopupInPopup();
        return Kit.Panel(
                m_infoPopup,
                "jigsaw_event_info_title",
                640,
                Kit.Paragraph("", TextStyle.Body).Localized("jigsaw_event_info_text").As(out m_infoRect),
                m_infoPopup.Close
            )
            .Named("InfoPopup")
            .Inactive();
    }

    /// <summary>An event picture, which may be missing until its art is drawn.</summary>
    private static Node Art(string path, float size) =>
        new Node(Path.GetFileName(path))
            .Sized(size, size)
            .With(new Image(Resources.Load<Picture>(path)) { Mode = ImageMode.Fit });
}
