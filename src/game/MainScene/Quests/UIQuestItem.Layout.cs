/*
 * Builds the node tree of one quest entry and hands its parts to the fields that the rest of the
 * class fills and switches. Build creates the component first, wires the labels, buttons, ticks
 * and animators to it, and returns the root node with the visible parts inside a child named Card.
 * Texts, the icon and the choice of button come later from SetInfo, which has to run before the
 * entry shows a quest. The animator state tables are static, so the entries share them.
 */
namespace Mellowtail.MainScene;

public sealed partial class UIQuestItem
{
    private const float Height = 118;
    private const float ButtonWidth = 196;
    private const float ButtonHeight = 78;

    /// <summary>The longest quest line that an entry can show.</summary>
    public const int MaxLineTicks = 6;

    /// <summary>
    /// Build looks up the child "Face/star" of the button made from this style, so a change of icon
    /// has to be checked against that path.
    /// </summary>
    private static readonly ButtonStyle s_starButton = ButtonStyle.Main with { Icon = "icons/rewards/star" };

    /// <summary>
    /// Both clips address the child named "Card" and leave the root alone, so the entry's place in
    /// the list stays put while the card slides in from 260. Appear returns to Idle; Clear names no
    /// next state, and its last keys leave the card at half opacity.
    /// </summary>
    private static readonly AnimatorState[] s_entryStates =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new(
            AnimatorHash.Appear,
            new Clip(0.4f).MoveX("Card", (0, 260), (0.4f, 0, Ease.OutBack)).Fade("Card", (0, 0), (0.2f, 1))
        )
        {
            Next = AnimatorHash.Idle,
        },
        new(
            AnimatorHash.Clear,
            new Clip(0.3f).Scale("Card", (0, 1), (0.1f, 1.03f), (0.3f, 0.96f)).Fade("Card", (0.1f, 1), (0.3f, 0.5f))
        ),
    ];

    /// <summary>
    /// The stamp lands from 2.4 times its size, dips to 0.9 at 0.2 s and settles at 1, already
    /// opaque by 0.12 s.
    /// </summary>
    private static readonly AnimatorState[] s_stampStates =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new(
            AnimatorHash.Appear,
            new Clip(0.25f).Scale("", (0, 2.4f), (0.2f, 0.9f, Ease.InQuad), (0.25f, 1)).Fade("", (0, 0), (0.12f, 1))
        )
        {
            Next = AnimatorHash.Idle,
        },
    ];

    /// <summary>
    /// Idle fades the ring to zero rather than resting, because setToggles activates the rings
    /// along with their ticks and they would otherwise show before any burst. The ticks and the
    /// star's hit effect both use this table.
    /// </summary>
    private static readonly AnimatorState[] s_burstStates =
    [
        new(AnimatorHash.Idle, new Clip(0).Fade("", (0, 0))),
        new(AnimatorHash.Appear, new Clip(0.35f).Scale("", (0, 0.4f), (0.35f, 1.6f)).Fade("", (0, 1), (0.35f, 0)))
        {
            Next = AnimatorHash.Idle,
        },
        new(AnimatorHash.Action, new Clip(0.2f).Scale("", (0, 0.5f), (0.2f, 1.5f)).Fade("", (0, 1), (0.2f, 0)))
        {
            Next = AnimatorHash.Idle,
        },
    ];

    /// <summary>
    /// Build sets this, not a constructor, so an entry has to be made through Build. ShowLater
    /// reads it to drop an entrance whose tab is no longer on screen.
    /// </summary>
    private UIQuestPanel m_panel = null!;
    private Label m_textTitle = null!;
    private Image m_iconImage = null!;
    private Label m_textStarValue = null!;
    private Node m_buttonStarComplete = null!;
    private Node m_buttonGoldComplete = null!;
    private Label m_textCompleteGold = null!;
    private Node m_buttonEndComplete = null!;
    private Node m_buttonAD = null!;
    private Node m_remainTimeGo = null!;
    private Label m_textRemainTime = null!;
    private Node m_ClearGo = null!;
    private Animator m_clearAnimator = null!;
    private Toggle[] m_toggleList = null!;
    /// <summary>
    /// Index i here is the ring of tick i in m_toggleList; setToggles walks the two arrays together
    /// and relies on that order.
    /// </summary>
    private Animator[] m_toggleCheckAnimatorList = null!;
    private Node m_starImageTrasform = null!;
    private Animator m_starEndEffectAni = null!;
    private Animator m_animator = null!;

    /// <summary>An entry of the quest tab, which fills it later.</summary>
    public static Node Build(UIQuestPanel panel)
    {
        // The component has to exist before the nodes, since the out arguments and click handlers
        // below refer to it.
        var item = new UIQuestItem { m_panel = panel };
        // ToArray fixes one set of nodes. The sequence is read three times below, and a lazy one
        // would build new ticks each time, leaving the arrays pointing at ticks that are not in
        // the row.
        var ticks = Enumerable.Range(0, MaxLineTicks).Select(_ => Tick()).ToArray();
        item.m_toggleList = [.. ticks.Select(tick => tick.Require<Toggle>())];
        item.m_toggleCheckAnimatorList = [.. ticks.Select(tick => tick["Burst"].Require<Animator>())];

        var icon = Kit.Plate("ui/kit/inset", 96, 96)
            .Named("Icon")
            .Holding(
                new Node("Picture").Stretched(8).With(new Image { Mode = ImageMode.Fit }).As(out item.m_iconImage)
            );
        var text = Kit.Column(
                gap: 6,
                Kit.TextBox("", TextStyle.Body with { MinSize = 20 })
                    .Sized(0, 40)
                    .FillingWidth()
                    .Aligned(Anchor.Left)
                    .As(out item.m_textTitle),
                Kit.Row(gap: 6, ticks).Named("Ticks")
            )
            .Flexible();
        text.Require<LayoutGroup>().Alignment = Anchor.Left;

        // The wider left inset, 52 against 12, leaves room for the clock. The label sits inside
        // the pill, so hiding m_remainTimeGo hides both.
        var time = Kit.Plate("ui/kit/pill", 186, 58)
            .Named("RemainTime")
            .Holding(
                Kit.Picture("icons/signs/clock", 44).Anchored(Anchor.Left, 30, 2),
                Kit.TextBox("", TextStyle.Heading with { Size = 28, MinSize = 20 })
                    .Stretched(new Insets(52, 2, 12, 6))
                    .As(out item.m_textRemainTime)
            )
            .As(out item.m_remainTimeGo);

        var star = Kit.Button(s_starButton, "", item.OnClickStarComplete, ButtonWidth, ButtonHeight)
            .Named("StarComplete")
            .As(out item.m_buttonStarComplete)
            .As(out item.m_textStarValue);
        item.m_starImageTrasform = star["Face/star"];
        // SetInfo turns all four buttons off and then one of the first three on: a quest with
        // duringTime 0 gets the star button, a running one the gold button, a finished wait the
        // end button. ButtonsParent exposes this row, where the panel also puts its alert.
        var buttons = Kit.Row(
                gap: 10,
                star,
                Kit.Button(ButtonStyle.Price, "", item.OnClickGoldComplete, ButtonWidth, ButtonHeight)
                    .Named("GoldComplete")
                    .As(out item.m_buttonGoldComplete)
                    .As(out item.m_textCompleteGold),
                Kit.Button(ButtonStyle.Accent, "", item.OnClickEndComplete, ButtonWidth, ButtonHeight)
                    .Localized("ui_quest_button_complete")
                    .Named("EndComplete")
                    .As(out item.m_buttonEndComplete),
                Kit.Button(ButtonStyle.Ad, "", item.OnClickButtonAD, ButtonWidth, ButtonHeight)
                    .Named("AD")
                    .As(out item.m_buttonAD)
            )
            .Named("Buttons");

        var hit = Kit.Picture("ui/menu/tick_burst", 90)
            .Named("StarHit")
            .With(new Animator(s_burstStates))
            .As(out item.m_starEndEffectAni);
        // Floating keeps the burst out of the layout, so it can be centred on the star without
        // shifting it.
        hit.Floating();
        item.m_starImageTrasform.Holding(hit.Anchored(Anchor.Center));

        var stamp = Kit.Picture("ui/menu/stamp", 124)
            .Named("Clear")
            .Rotated(-14)
            .Floating()
            .Anchored(Anchor.Right, -120, 0)
            .With(new Animator(s_stampStates))
            .As(out item.m_clearAnimator)
            .As(out item.m_ClearGo);

        // The name must stay "Card", as the clips in s_entryStates find the node by it. The stamp
        // floats over the line instead of taking a place in it.
        var card = Kit.Line(icon, text, time, buttons)
            .Named("Card")
            .Stretched()
            .Backed("ui/kit/card", new Insets(14, 8, 18, 12))
            .Holding(stamp);
        // The component goes on the root, where UpdateCurrentQuest looks for it after parenting
        // the node.
        return new Node(nameof(UIQuestItem))
            .Sized(0, Height)
            .FillingWidth()
            .With(item, new Animator(s_entryStates))
            .As(out item.m_animator)
            .Holding(card);
    }

    // A place on the quest line: a socket that a green tick fills, with a ring that bursts as it does.
    private static Node Tick()
    {
        // The toggle shows this picture as its check mark, so setting IsOn is enough to fill the
        // socket. Build finds the ring by the name "Burst".
        var on = Kit.Picture("ui/menu/tick_on", 30).Named("On");
        return Kit.Picture("ui/menu/tick_off", 30)
            .Named("Tick")
            .With(new Toggle { CheckMark = on })
            .Holding(on, Kit.Picture("ui/menu/tick_burst", 46).Named("Burst").With(new Animator(s_burstStates)));
    }
}
