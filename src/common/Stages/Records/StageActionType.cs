namespace ProtoBufClientData;

/// <summary>What a trigger does: move the play window within the board, or move play to the next board.</summary>
public enum StageActionType
{
    None = 0,
    MoveCameraInBoard = 1,
    MoveCameraToNext = 2,
}
