namespace StageEditor;

/// <summary>On a toggle of the board-info panel: switched on, it shows its layer board.</summary>
public sealed class EditorBoardTypeToggle(BoardType boardType) : Component
{
    public BoardType BoardType => boardType;

    /// <summary>Switching off does nothing: another toggle of the group has come on.</summary>
    public void OnChangeToggle(bool isOn)
    {
        if (isOn)
            EditorManager.Current.OnChangeBoard(boardType);
    }
}
