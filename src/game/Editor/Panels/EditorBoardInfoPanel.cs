using System.Globalization;

namespace StageEditor;

/// <summary>The layer toggles and the board's size, with its reset.</summary>
public sealed partial class EditorBoardInfoPanel : Component
{
    private readonly List<Toggle> m_boardTogglList = [];
    private TextInput m_inputSizeX = null!;
    private TextInput m_inputSizeY = null!;
    private Node m_refusal = null!;

    /// <summary>The layer toggles, at the positions of their boards' types.</summary>
    public IReadOnlyList<Toggle> BoardToggles => m_boardTogglList;

    public TextInput InputSizeX => m_inputSizeX;

    public TextInput InputSizeY => m_inputSizeY;

    /// <summary>Shows the size of the board being edited.</summary>
    public void InitInfo()
    {
        var board = EditorManager.Current.CurrentTileBoardSpec!;
        m_inputSizeX.Text = Number(board.XSize);
        m_inputSizeY.Text = Number(board.YSize);
        m_refusal.SetActive(false);
    }

    /// <summary>Shows a layer board, also when its toggle is on already.</summary>
    public void SetToggleOn(BoardType type)
    {
        var toggle = m_boardTogglList[(int)type];
        if (toggle.IsOn)
            EditorManager.Current.OnChangeBoard(type);
        toggle.IsOn = true;
    }

    /// <summary>
    /// Resets the board to the typed size. Both numbers are read before anything changes; a size that cannot be read
    /// or is refused leaves the board as it is, says why, and shows its size again.
    /// </summary>
    public void OnClickResetBoard() => TakeSize(EditorManager.Current.ResetStage);

    /// <summary>Gives the board the typed size and keeps what lies within it, refused as a reset is.</summary>
    public void OnClickResizeBoard() => TakeSize(EditorManager.Current.ResizeBoard);

    private void TakeSize(Func<int, int, bool> apply)
    {
        if (!EditorManager.Current.IsStageOpen)
            return;
        var isRead =
            int.TryParse(m_inputSizeX.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var x)
            & int.TryParse(m_inputSizeY.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var y);
        if (isRead && apply(x, y))
        {
            m_refusal.SetActive(false);
            return;
        }
        InitInfo();
        m_refusal.SetActive(true);
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
