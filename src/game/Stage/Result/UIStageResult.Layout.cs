/*
 * Builds the result screen's node tree and the clips that animate it. Build creates the component
 * first, and the helper methods hand the labels they make back into its fields, which the other
 * methods then fill. The clips find nodes by name or path, so a name given in the tree and its use
 * in a clip must change together. The clips also drive the logic: the opening one calls AddStar
 * when the rewards count, and the closing one calls MoveToMainScene at its end.
 */
namespace Mellowtail.Stage;

public sealed partial class UIStageResult
{
    /// <summary>
    /// StateFor appends nothing, "2" or "3" to these two names, so each result needs an entry in
    /// s_states.
    /// </summary>
    private const string StartState = "Start";
    private const string EndState = "End";
    /// <summary>
    /// The moment the hero picture peaks and AddStar runs. Other keys are offsets from it, the
    /// latest being the close button's at CountAt + 0.45 = 1.4, which must stay within OpenLength.
    /// </summary>
    private const float CountAt = 0.95f;
    private const float OpenLength = 1.5f;
    private const float CloseLength = 0.4f;
    private const float CardWidth = 540;

    /// <summary>
    /// Paths start at the screen's own node, with a slash for each level down: the rank row is
    /// inside the card, while the star is a direct child.
    /// </summary>
    private const string StarPath = "Star";
    private const string RankRowPath = "Card/RankRow";
    private const string MedalPath = "Medal";
    private const string CoinsPath = "Coins";
    private const string RankTotalPath = "Totals/RankTotal";

    private static readonly TextStyle s_amount = TextStyle.Heading with { Size = 44 };
    private static readonly TextStyle s_total = TextStyle.Heading with { Size = 30 };
    private static readonly TextStyle s_badge = TextStyle.OnArt with { Size = 26 };

    /// <summary>
    /// Shared by all result screens, while each screen has its own Animator. The three closing
    /// clips are alike but need separate names, because StateFor adds the suffix to the end state
    /// too.
    /// </summary>
    private static readonly AnimatorState[] s_states =
    [
        new("Rest", Clip.Rest),
        new(StartState, Opening(StarPath, showsRank: false)),
        new(StartState + "2", Opening(MedalPath, showsRank: true)),
        new(StartState + "3", Opening(CoinsPath, showsRank: false)),
        new(EndState, Closing()),
        new(EndState + "2", Closing()),
        new(EndState + "3", Closing()),
    ];

    private readonly Animator m_animator = new(s_states);
    /// <summary>
    /// These fields are null until Build has run, so a screen must be made through Build before
    /// SetCoin or Open is called.
    /// </summary>
    private Label m_textCurrentCoin = null!;
    private Label m_textCurrentStar = null!;
    private Label m_textCurrentRankPoint = null!;
    private Label m_textClearCoin = null!;
    private Label m_textBonusCoin = null!;
    private Node m_bonusPlus = null!;
    private Node m_coinBonusImage = null!;
    private Label m_textBonusRate = null!;
    private Label m_textBonusMultiply = null!;
    private Label m_textRankPoint = null!;
    private Label m_textRankBonus = null!;
    private Node m_rankBonusPlus = null!;
    private Node m_rankBonusImage = null!;

    public static Node Build()
    {
        // Created before its nodes, because the close button binds to its OnClickClose and the
        // helpers write into its fields.
        var screen = new UIStageResult();
        // Star, medal and coins share one position, and only the star starts active. Each opening
        // clip then shows exactly one of them.
        return Kit.Screen(
                screen,
                Kit.Dim(0.72f).Named("Dim"),
                Kit.Sunburst(720).Named("Rays").At(0, 70),
                Kit.Confetti().Named("Confetti").Anchored(Anchor.Top, y: 30).Inactive(),
                BuildTotals(screen).Named("Totals").Anchored(Anchor.Top, y: -46),
                Kit.Title("", width: 420).Localized("ui_stage_result_title").At(0, 200),
                Kit.Picture("icons/rewards/star", 190).Named(StarPath).At(0, 60),
                Kit.Picture("ui/result/medal", 190).Named(MedalPath).At(0, 60).Inactive(),
                Kit.Picture("icons/rewards/coins", 190).Named(CoinsPath).At(0, 60).Inactive(),
                BuildCard(screen).Named("Card").At(0, -120),
                Kit.MainButton("ui_stage_result_continue", screen.OnClickClose, width: 300)
                    .Named("Close")
                    .Anchored(Anchor.Bottom, y: 70)
            )
            .With(new RenderGroup { SortingOrder = 100 }, screen.m_animator);
    }

    /// <summary>
    /// The name RankTotal is part of RankTotalPath, by which the opening clips hide this plate for
    /// stages without rank points.
    /// </summary>
    private static Node BuildTotals(UIStageResult screen) =>
        Kit.Row(
            gap: 18,
            Total("icons/rewards/coin", out screen.m_textCurrentCoin).Named("CoinTotal"),
            Total("icons/rewards/star", out screen.m_textCurrentStar).Named("StarTotal"),
            Total("ui/result/medal", out screen.m_textCurrentRankPoint).Named("RankTotal")
        );

    /// <summary>
    /// The amount starts out empty; RefreshText writes it, first without this clear's rewards and
    /// again once AddStar has run.
    /// </summary>
    private static Node Total(string icon, out Label amount) =>
        Kit.Plate("ui/kit/pill", 220, 60)
            .Holding(
                Kit.Picture(icon, 64).Anchored(Anchor.Left, 30, 2),
                Kit.TextBox("", s_total).Sized(140, 44).Anchored(Anchor.Left, 136, 0).As(out amount)
            );

    private static Node BuildCard(UIStageResult screen)
    {
        // The badge holds both the percent and the multiply text; ShowSkillRate makes one of them
        // visible, depending on the skill type.
        var goldRow = Kit.Row(
                gap: 10,
                Kit.Picture("icons/rewards/coin", 70),
                Kit.Text("", s_amount).As(out screen.m_textClearCoin),
                Kit.Text("+", s_amount with { Color = Palette.Go }).Named("BonusPlus").As(out Label bonusPlus),
                Kit.Text("", s_amount with { Color = Palette.Go }).Named("BonusCoin").As(out screen.m_textBonusCoin),
                Kit.Plate("ui/kit/round_teal", 84, 84)
                    .Named("CoinBonus")
                    .Holding(
                        Kit.Text("", s_badge).Named("Rate").As(out screen.m_textBonusRate),
                        Kit.Text("", s_badge).Named("Multiply").As(out screen.m_textBonusMultiply)
                    )
                    .As(out screen.m_coinBonusImage)
            )
            .Named("GoldRow");
        // The plus sign's text never changes, so the field keeps just the node, which SetCoin
        // shows or hides.
        screen.m_bonusPlus = bonusPlus.Node;

        // Visible only in the "2" opening. Inside it, SetCoin shows the plus, the bonus and its
        // picture only for a streak above 1.
        var rankRow = Kit.Row(
                gap: 10,
                Kit.Picture("ui/result/medal", 70),
                Kit.Text("", s_amount).As(out screen.m_textRankPoint),
                Kit.Text("+", s_amount with { Color = Palette.Stop }).Named("RankBonusPlus").As(out Label rankPlus),
                Kit.Text("", s_amount with { Color = Palette.Stop }).Named("RankBonus").As(out screen.m_textRankBonus),
                Kit.Picture("ui/result/streak", 62).Named("RankBonusImage").As(out screen.m_rankBonusImage)
            )
            .Named("RankRow");
        screen.m_rankBonusPlus = rankPlus.Node;

        var card = Kit.Column(gap: 8, goldRow, rankRow)
            .Sized(CardWidth, 0)
            .Backed("ui/kit/card", new Insets(40, 28, 40, 28));
        // Keeps the card from getting too flat when the rank row is hidden and the gold row stands
        // alone.
        card.Require<SizeFitter>().MinSize = new Vector2(0, 130);
        return card;
    }

    /// <param name="hero">The picture in the middle: the star of a normal stage, or what stands for the others' prize.</param>
    private static Clip Opening(string hero, bool showsRank)
    {
        // The hero stays at scale 0 until 0.55, swells to 1.3 at 0.95 and settles at 1 by 1.15.
        // Confetti and AddStar fall on that peak at 0.95. The close button grows only from 1.1 on,
        // after AddStar, since OnClickClose ignores presses until the rewards are counted. The
        // Show keys at 0 set all three pictures and both rank parts, so a clip does not depend on
        // what was visible before.
        return new Clip(OpenLength)
            .Fade("Dim", (0, 0), (0.2f, 1))
            .Fade("Title", (0, 0), (0.15f, 1))
            .MoveY("Title", (0, 160), (0.45f, 0, Ease.OutBack))
            .Scale("Card", (0, 0), (0.3f, 0), (0.6f, 1, Ease.OutBack))
            .Scale("Rays", (0, 0), (CountAt - 0.1f, 0), (CountAt + 0.3f, 1, Ease.OutCubic))
            .Show("Confetti", (0, false), (CountAt, true))
            .Show(StarPath, (0, hero == StarPath))
            .Show(MedalPath, (0, hero == MedalPath))
            .Show(CoinsPath, (0, hero == CoinsPath))
            .Show(RankRowPath, (0, showsRank))
            .Show(RankTotalPath, (0, showsRank))
            .Scale("Close", (0, 0), (CountAt + 0.15f, 0), (CountAt + 0.45f, 1, Ease.OutBack))
            .Scale(hero, (0, 0), (0.55f, 0), (CountAt, 1.3f, Ease.OutCubic), (CountAt + 0.2f, 1, Ease.OutBack))
            .Rotate(hero, (0.55f, -40), (CountAt, 0, Ease.OutCubic))
            .Event<UIStageResult>(CountAt, result => result.AddStar());
    }

    /// <summary>
    /// The scene change is tied to the clip's end, so it comes only after the 0.4 fade;
    /// OnClickClose itself does no more than start this clip.
    /// </summary>
    private static Clip Closing() =>
        new Clip(CloseLength)
            .Fade("", (0, 1), (CloseLength, 0))
            .Scale("Card", (0, 1), (CloseLength, 0.8f, Ease.InBack))
            .EventAtEnd<UIStageResult>(result => result.MoveToMainScene());
}
