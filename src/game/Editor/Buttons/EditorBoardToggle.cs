namespace StageEditor;

/// <summary>The menu bar's switch of one board of the stage, which opens that board when it is switched on.</summary>
/// <param name="m_boardIndex">The board's position in the stage's board list.</param>
public sealed class EditorBoardToggle(int m_boardIndex) : Component
{
    /// <summary>Puts the switch on a toggle's node and has the toggle's changes reach it.</summary>
    public static EditorBoardToggle On(Node toggleNode, int boardIndex)
    {
        var boardToggle = toggleNode.Add(new EditorBoardToggle(boardIndex));
        toggleNode.Require<Toggle>().ValueChanged += boardToggle.OnChnageToggle;
        return boardToggle;
    }

    /// <summary>Opens the board as a click does; switching off does nothing.</summary>
    public void OnChnageToggle(bool isOn)
    {
        if (isOn)
            EditorManager.Current.ChangeBoard(m_boardIndex, true);
    }
}
