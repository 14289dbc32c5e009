namespace Mellowtail.Stage;

public sealed partial class UIGame
{
    private const string HintEnd = AnimatorHash.End;
    private const string PiggyAction = AnimatorHash.Action;
    private const string CoinClose = AnimatorHash.Close;

    /// <summary>A line clear or a hammer strikes 0.75 s after its banner appears; the banner is gone soon after.</summary>
    private const float StrikeBannerTime = 1.05f;

    /// <summary>The double-up is shown for 3.3 s before play begins; its banner leaves just before.</summary>
    private const float DoubleUpBannerTime = 3.2f;

    private const float PopTime = 0.22f;

    // Declared before the states that read it.
    private static readonly string[] s_readyIcons = ["LineClear", "Hammer", "DoubleUp"];
    private const float LeaveTime = 0.2f;

    /// <summary>The ready item's banner: the item's icon, and for the stronger kinds a second one with rays.</summary>
    private static readonly AnimatorState[] s_readyItem =
    [
        new(AnimatorHash.Idle, Clip.Rest),
        new("ReadyItemLineClear", Banner("LineClear", powered: false, StrikeBannerTime)),
        new("ReadyItemLineClearPowerUp", Banner("LineClear", powered: true, StrikeBannerTime)),
        new("ReadyItemHammer", Banner("Hammer", powered: false, StrikeBannerTime)),
        new("ReadyItemHammerPowerUp", Banner("Hammer", powered: true, StrikeBannerTime)),
        new("ReadyItemDoubleUp", Banner("DoubleUp", powered: false, DoubleUpBannerTime)),
        new("ReadyItemTripleUp", Banner("DoubleUp", powered: true, DoubleUpBannerTime)),
    ];

    /// <summary>The pet's speech bubble pops up and bobs; at "End" it shrinks away and hides itself.</summary>
    private static readonly AnimatorState[] s_hint =
    [
        new(
            AnimatorHash.Start,
            new Clip(PopTime).Scale("", (0, 0.2f), (PopTime, 1, Ease.OutBack)).Fade("", (0, 0), (PopTime * 0.6f, 1))
        )
        {
            Next = AnimatorHash.Idle,
        },
        new(AnimatorHash.Idle, new Clip(1.6f).MoveY("Bubble", (0, 0), (0.8f, 6), (1.6f, 0))) { Loops = true },
        new(
            HintEnd,
            new Clip(LeaveTime)
                .Scale("", (0, 1), (LeaveTime, 0.3f, Ease.InBack))
                .Fade("", (0, 1), (LeaveTime, 0))
                .Show("", (0, true), (LeaveTime, false))
        ),
    ];

    /// <summary>The coin counter slides in from the right, and at "Close" slides away and hides itself.</summary>
    private static readonly AnimatorState[] s_coinCounter =
    [
        new(
            AnimatorHash.Open,
            new Clip(0.35f).MoveX("Card", (0, 260), (0.35f, 0, Ease.OutBack)).Fade("", (0, 0), (0.2f, 1))
        ),
        new(
            CoinClose,
            new Clip(0.35f)
                .MoveX("Card", (0, 0), (0.35f, 260, Ease.InBack))
                .Fade("", (0.1f, 1), (0.35f, 0))
                .Show("", (0, true), (0.35f, false))
        ),
    ];

    /// <summary>The piggy bank breathes, and jumps with every coin that drops in.</summary>
    private static readonly AnimatorState[] s_piggy =
    [
        new(
            AnimatorHash.Idle,
            new Clip(1.4f).Squash("", (0, Vector2.One), (0.7f, new Vector2(1.04f, 0.97f)), (1.4f, Vector2.One))
        )
        {
            Loops = true,
        },
        new(
            PiggyAction,
            new Clip(0.3f)
                .Squash("", (0, new Vector2(1.15f, 0.85f)), (0.12f, new Vector2(0.92f, 1.12f)), (0.3f, Vector2.One))
                .MoveY("", (0, 0), (0.12f, 14), (0.3f, 0))
        )
        {
            Next = AnimatorHash.Idle,
        },
    ];

    private static readonly Clip s_pulse = new Clip(1.2f).Fade("", (0, 1), (0.6f, 0.6f), (1.2f, 1));

    private static Clip Banner(string icon, bool powered, float length)
    {
        var clip = new Clip(length)
            .Show("", (0, true), (length, false))
            .Scale(
                "Card",
                (0, 0),
                (PopTime, 1.08f, Ease.OutBack),
                (PopTime + 0.1f, 1),
                (length - LeaveTime, 1),
                (length, 0.2f, Ease.InBack)
            )
            .Fade("Card", (0, 0), (0.1f, 1), (length - LeaveTime, 1), (length, 0))
            .Rotate("Card/Rays", (0, 0), (length, -60, Ease.Linear))
            .Show("Card/Rays", (0, powered))
            .Show("Card/Extra", (0, powered));
        foreach (var name in s_readyIcons)
            clip.Show($"Card/{name}", (0, name == icon)).Show($"Card/Extra/{name}", (0, name == icon));
        return clip.Scale($"Card/{icon}", (0, 1), (PopTime + 0.15f, 1.2f), (PopTime + 0.35f, 1));
    }
}
