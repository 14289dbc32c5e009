namespace Mellowtail.Tools;

public enum BotFault
{
    None,
    Hang,
    Violation,
    Exception,
}

/// <summary>How one game went.</summary>
/// <param name="Ending">How a game that was not won ended: the state it ended in, or that the bot gave up.</param>
/// <param name="ColdStart">The first game of its process, which also pays for compiling the game.</param>
public sealed record BotResult(
    string Stage,
    int Seed,
    bool Won = false,
    int MovesLeft = 0,
    string Ending = "",
    BotFault Fault = BotFault.None,
    string Message = "",
    double GameSeconds = 0,
    double WallSeconds = 0,
    bool ColdStart = false
)
{
    /// <summary>
    /// Game seconds played for each second of one core. A process's first game also pays for compiling the game, so
    /// it counts only where there are no others; a game that its worker never finished took no measured time.
    /// </summary>
    public static double SpeedOf(IReadOnlyCollection<BotResult> results)
    {
        var measured = results.Where(result => result.WallSeconds > 0).ToList();
        var timed = measured.Where(result => !result.ColdStart).ToList() is { Count: > 0 } warm ? warm : measured;
        var wall = timed.Sum(result => result.WallSeconds);
        return Math.Round(wall > 0 ? timed.Sum(result => result.GameSeconds) / wall : 0, 1);
    }
}
