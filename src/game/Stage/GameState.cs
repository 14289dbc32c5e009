namespace Mellowtail.Stage;

public enum GameState
{
    None = 0,

    /// <summary>The scene has faded in, so the pre-play sequence may start.</summary>
    LoadingComplete = 1,
    PreProcessing = 2,
    InputWait = 3,
    Processing = 4,

    /// <summary>A trigger has moved the play area within the board.</summary>
    PartClear = 5,

    /// <summary>A trigger has moved play to the next board.</summary>
    BoardClear = 6,
    StageClear = 7,
    MoveCountZero = 8,
    GameOver = 9,

    /// <summary>No swap is possible and the board cannot be shuffled again.</summary>
    ShuffleOver = 10,
    FinalMatching = 11,
    FinalMatchFinished = 12,
    UsingIngameItemOneClear = 13,
    UsingIngameItemCrossClear = 14,
    UsingIngameItemSwap = 15,

    /// <summary>The swap item has its first cell and wants the second.</summary>
    UsingIngameItemSwap2 = 16,
}
