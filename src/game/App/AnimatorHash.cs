/*
 * Holds the names by which code plays animation states and triggers, so that callers share one
 * spelling. Except for PopupClose, each constant takes its text from its own identifier through
 * nameof, so renaming one also changes the name that the engine is given. QuestAnimations and
 * GetAnimatorHashByCount cover the cases where a number picks the name.
 */
namespace Mellowtail.App;

/// <summary>The animation states and triggers that code plays. The engine keys them by their names.</summary>
public static class AnimatorHash
{
    /// <summary>
    /// Written out because the text has an underscore that the identifier lacks, so nameof would
    /// give a different name.
    /// </summary>
    public const string PopupClose = "Popup_Close";
    public const string End = nameof(End);
    public const string Start = nameof(Start);
    public const string End2 = nameof(End2);
    public const string Start2 = nameof(Start2);
    public const string End3 = nameof(End3);
    public const string Start3 = nameof(Start3);
    public const string Touch = nameof(Touch);
    public const string Idle = nameof(Idle);
    public const string Idle2 = nameof(Idle2);
    public const string Idle3 = nameof(Idle3);
    public const string Alert = nameof(Alert);
    public const string Action = nameof(Action);
    public const string Destroy = nameof(Destroy);
    public const string Open = nameof(Open);
    public const string Open2 = nameof(Open2);
    public const string Open3 = nameof(Open3);
    public const string Close = nameof(Close);
    public const string Tiyong = nameof(Tiyong);
    public const string Life0 = nameof(Life0);
    public const string Life1 = nameof(Life1);
    public const string Life2 = nameof(Life2);
    public const string Life3 = nameof(Life3);
    public const string Life4 = nameof(Life4);
    public const string Life5 = nameof(Life5);
    public const string Life6 = nameof(Life6);
    public const string ReadyItemLineClear = nameof(ReadyItemLineClear);
    public const string ReadyItemHammer = nameof(ReadyItemHammer);
    public const string ReadyItemDoubleUp = nameof(ReadyItemDoubleUp);
    public const string ReadyItemHammerPowerUp = nameof(ReadyItemHammerPowerUp);
    public const string ReadyItemLineClearPowerUp = nameof(ReadyItemLineClearPowerUp);
    public const string ReadyItemTripleUp = nameof(ReadyItemTripleUp);
    public const string Appear = nameof(Appear);
    public const string Clear = nameof(Clear);
    public const string Left = nameof(Left);
    public const string Right = nameof(Right);
    public const string Up = nameof(Up);
    public const string Down = nameof(Down);
    public const string Point = nameof(Point);
    public const string Surprise = nameof(Surprise);
    public const string Happy = nameof(Happy);
    public const string Annoying = nameof(Annoying);
    public const string Irritate = nameof(Irritate);
    public const string Angry = nameof(Angry);
    public const string Question = nameof(Question);
    public const string Enjoy = nameof(Enjoy);
    public const string Move = nameof(Move);
    public const string Stop = nameof(Stop);
    /// <summary>
    /// The underscore is part of the text, so tidying the identifier would change the name that
    /// gets played.
    /// </summary>
    public const string Close_Idle = nameof(Close_Idle);

    /// <summary>
    /// Holds QuestAnimation_1 to QuestAnimation_10. The names count from 1 but the list from 0, so
    /// index 0 gives QuestAnimation_1 and index 10 is out of range.
    /// </summary>
    public static readonly IReadOnlyList<string> QuestAnimations =
    [
        .. Enumerable.Range(1, 10).Select(number => $"QuestAnimation_{number}"),
    ];

    /// <summary>
    /// The position is the count, so the order matters: index 3 has to hold Life3. A count outside
    /// 0 to 6 finds null in the lookup below and falls back to Life0, so 7 shows as Life0 and not
    /// as Life6. To support a higher count, add its name at the end.
    /// </summary>
    private static readonly string[] s_lives = [Life0, Life1, Life2, Life3, Life4, Life5, Life6];

    /// <summary>The state that shows how many hits a piece has left.</summary>
    public static string GetAnimatorHashByCount(int tileCount) => s_lives.ElementAtOrDefault(tileCount) ?? Life0;
}
