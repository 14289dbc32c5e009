/*
 * Builds the popup that offers more moves once they are needed, as a tree of nodes bound to one
 * UIAddMovePopup instance. Build creates the instance, then stacks the goal row, two alternative
 * offer layouts and a give-up button, and wraps them in the popup frame. The layout builders store
 * the labels they create in the instance's fields, so prices and move counts can be written later
 * without searching the tree. Of the two offers, the ad layout starts visible and the gold layout
 * inactive, and their buy buttons share one click handler.
 */
using Mellowtail.Board;

namespace Mellowtail.Stage;

public sealed partial class UIAddMovePopup
{
    /// <summary>
    /// Must match the node names given in Build and in PopupKit.GoalImage: slot 1 is
    /// "MissionItemImage (1)" under MissionItemLayout. Renaming any of those nodes breaks the path.
    /// </summary>
    private const string GoalPath = "UIAddMovePopup/MissionBack/MissionItemLayout/MissionItemImage ({0})";
    /// <summary>
    /// GoalSlots.Fill stops when the slots run out, so with three slots a fourth goal is not
    /// listed, and with two goals the third slot is hidden.
    /// </summary>
    private const int GoalSlotCount = 3;
    private const float Width = 720;
    /// <summary>
    /// Two cards and the gap of 24 between them take 2 × 290 + 24 = 604, which has to stay within
    /// the popup's width of 720.
    /// </summary>
    private const float CardWidth = 290;
    private const float ButtonWidth = 250;

    /// <summary>
    /// The order here is the order of the icons from first to last, and also the order of the
    /// entries in m_bonuses.
    /// </summary>
    private static readonly PowerBlockClearConditionColor[] s_bonusKinds =
    [
        PowerBlockClearConditionColor.Missiles,
        PowerBlockClearConditionColor.Bomb,
        PowerBlockClearConditionColor.Plane,
        PowerBlockClearConditionColor.Rainbow,
    ];

    /// <summary>
    /// Has the tuple shape that GoalSlots.Fill takes, check mark included.
    /// </summary>
    private readonly List<(Image Image, Label Count, Node? Check)> m_goals = [];
    private readonly List<(Node Icon, Label Count)> m_bonuses = [];
    /// <summary>
    /// These fields are null until Build has run both layout builders, so nothing may read them on
    /// an instance made any other way.
    /// </summary>
    private Node m_adLayout = null!;
    private Node m_goldLayout = null!;
    private Label m_textADGoldMove = null!;
    private Label m_textADGoldPrice = null!;
    private Label m_textADMove = null!;
    private Label m_textADRemain = null!;
    private Label m_textGoldMove = null!;
    private Label m_textGoldPrice = null!;

    public static Node Build()
    {
        // Comes first because the click handlers and the out fields below belong to this instance.
        var popup = new UIAddMovePopup();
        var missions = Kit.Row(gap: 30).Named("MissionItemLayout");
        for (var i = 0; i < GoalSlotCount; i++)
            missions.Holding(PopupKit.GoalImage(i, withCheck: true));

        var content = Kit.Column(
                gap: 14,
                Kit.Paragraph("", TextStyle.Body).Localized("addmove.comment").Aligned(Anchor.Center),
                Kit.Row(missions).Named("MissionBack").Backed("ui/kit/inset", new Insets(34, 14, 34, 14)),
                popup.BuildADLayout().As(out popup.m_adLayout),
                popup.BuildGoldLayout().As(out popup.m_goldLayout).Inactive(),
                Kit.QuietButton("addmove.giveup", popup.OnClickClose, width: 220).Named("GiveUp")
            )
            .Named("UIAddMovePopup");
        content.Require<StackLayout>().Alignment = Anchor.Top;

        // Lower than most popups, so that its own currency bar does not hide its title.
        var root = Kit.Popup(popup, "addmove.title", Width, content);
        // The minimise button hangs on the frame and so moves down with it. Its arrow is turned
        // through the path "Face/arrow", which has to be checked if the icon changes.
        root["Frame"]
            .At(0, -44)
            .Holding(
                Kit.IconButton("icons/signs/arrow", popup.OnClickMinimum, 68)
                    .Named("Minimum")
                    .Also(button => button["Face/arrow"].Rotation = 90)
                    .Floating()
                    .Anchored(Anchor.TopRight, -22, -22)
            );
        // Held by the root, not the frame, so the frame's shift of -44 leaves the currency bar
        // where it is.
        return root.Holding(popup.m_currency.Build());
    }

    /// <summary>
    /// Both cards call OnClickAddMove, with true for the ad and false for gold. The gold card
    /// passes an empty space as its note, where the ad card shows its remaining-count label.
    /// </summary>
    private Node BuildADLayout() =>
        Kit.Row(
                gap: 24,
                OfferCard(
                    out m_textADGoldMove,
                    Kit.Space(0, 44),
                    Kit.Button(ButtonStyle.Price, "", () => OnClickAddMove(false), width: ButtonWidth)
                        .Named("GoldButton")
                        .As(out m_textADGoldPrice)
                ),
                OfferCard(
                    out m_textADMove,
                    Kit.Text("", TextStyle.Caption).Named("TextRemain").As(out m_textADRemain),
                    Kit.Button(ButtonStyle.Ad, "", () => OnClickAddMove(true), width: ButtonWidth)
                        .Localized("addmove.ad")
                        .Named("ADButton")
                )
            )
            .Named("ADLayout");

    private Node BuildGoldLayout()
    {
        var bonus = Kit.Row(gap: 14).Named("Bonus");
        foreach (var kind in s_bonusKinds)
        {
            // The kind's name serves as node name and as fallback art: without a sprite manager,
            // or when it returns no sprite, Missiles loads "goals/missiles". Renaming an enum
            // member therefore changes the art path.
            var icon = new Node(kind.ToString())
                .Sized(64, 64)
                .With(
                    new Image(
                        SpriteManager.Instance?.GetSprite(TileType.PowerBlockInClearCondition, (TileColor)kind, 0)
                            ?? BoardKit.Art($"goals/{kind.ToString().ToLowerInvariant()}")
                    )
                    {
                        Mode = ImageMode.Fit,
                    }
                )
                .Holding(
                    Kit.Text("", TextStyle.OnArt with { Size = 24, Outline = new Outline(Palette.Ink, 3) })
                        .Anchored(Anchor.BottomRight, -4, 6)
                        .As(out Label count)
                );
            m_bonuses.Add((icon, count));
            bonus.Holding(icon);
        }
        // Each column keeps the width of its content instead of stretching across the row. The
        // four icons need 4 × 64 + 3 × 14 = 298, more than the button's 250, so they set the
        // second column's width.
        return Kit.Row(
                gap: 28,
                Kit.Column(
                        gap: 2,
                        Kit.Text("", TextStyle.Title with { Size = 64 }).Named("TextMove").As(out m_textGoldMove),
                        Kit.Text("", TextStyle.Body).Localized("addmove.moves")
                    )
                    .Also(column => column.Require<SizeFitter>().FitsWidth = true)
                    .Also(column => column.Get<LayoutElement>()!.FillsWidth = false),
                Kit.Column(
                        gap: 14,
                        bonus,
                        Kit.Button(ButtonStyle.Price, "", () => OnClickAddMove(false), width: ButtonWidth)
                            .Named("GoldButton")
                            .As(out m_textGoldPrice)
                    )
                    .Also(column => column.Require<SizeFitter>().FitsWidth = true)
                    .Also(column => column.Get<LayoutElement>()!.FillsWidth = false)
            )
            .Named("GoldLayout");
    }

    // A card with the moves on offer and the button that buys them.
    private static Node OfferCard(out Label moves, Node note, Node button) =>
        Kit.Plate("ui/kit/card", CardWidth, 214)
            .Holding(
                Kit.Row(
                        gap: 8,
                        Kit.Text("", TextStyle.Title with { Size = 60 }).Named("TextMove").As(out moves),
                        Kit.Text("", TextStyle.Body).Localized("addmove.moves")
                    )
                    .Anchored(Anchor.Top, 0, -40),
                note.Anchored(Anchor.Center, 0, 18),
                button.Anchored(Anchor.Bottom, 0, 54)
            );
}
