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
);
