using System.Globalization;
using Mellowtail.Board;

namespace StageEditor;

/// <summary>
/// One trigger of a stage: the goals after which the view moves on, and in integral mode the cell that the view's
/// centre moves to.
/// </summary>
public sealed partial class EditorTriggerItem : Component
{
    private EditorGoalSlots m_goals = null!;
    private Node m_integralSetGo = null!;
    private TextInput m_inputCameraValueX = null!;
    private TextInput m_inputCameraValueY = null!;
    private Label m_title = null!;
    private Node m_deleteGo = null!;
    private Node m_goalsGo = null!;
    private bool m_isIntegral;
    private EditorTriggerPanel? m_triggerPanel;

    public EditorGoalSlots Goals => m_goals;

    /// <summary>The item was made in integral mode, and so holds a camera centre.</summary>
    public bool IsIntegral => m_isIntegral;

    public TextInput CameraXInput => m_inputCameraValueX;

    public TextInput CameraYInput => m_inputCameraValueY;

    /// <summary>The camera centre's column, or none while its text is not a number.</summary>
    public int? CenterX => EditorGoalSlots.ReadNumber(m_inputCameraValueX);

    /// <summary>The camera centre's row, or none while its text is not a number.</summary>
    public int? CenterY => EditorGoalSlots.ReadNumber(m_inputCameraValueY);

    /// <summary>The trigger's goals, in slot order; none while a count is not a number.</summary>
    public Dictionary<int, int>? GetClearCondition() => m_goals.Read();

    public void SetTriggerValue(IReadOnlyDictionary<int, int> goals) => m_goals.Show(goals);

    public void SetIntegralValues(int cameraX, int cemeraY)
    {
        m_inputCameraValueX.Text = cameraX.ToString(CultureInfo.InvariantCulture);
        m_inputCameraValueY.Text = cemeraY.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>No goals, and the camera centre at the board's corner.</summary>
    public void ClearTrigger()
    {
        m_goals.Clear();
        SetIntegralValues(0, 0);
    }

    public void InitIntegral(bool isIntegral, EditorTriggerPanel panel)
    {
        (m_isIntegral, m_triggerPanel) = (isIntegral, panel);
        m_integralSetGo.SetActive(isIntegral);
    }

    /// <summary>
    /// Names the item by what it does at its position: where the view starts, or the move or board it leads to. The
    /// start has no goals to show. Only the moves of an integral stage can be deleted; the other triggers come and go
    /// with the boards.
    /// </summary>
    public void ShowPosition(int position)
    {
        m_title.Text =
            !m_isIntegral ? Texts.Format("editor_trigger_next_board", position + 2)
            : position == 0 ? Texts.Get("editor_trigger_start")
            : Texts.Format("editor_trigger_move", position);
        m_deleteGo.SetActive(m_isIntegral && position > 0);
        m_goalsGo.SetActive(!m_isIntegral || position > 0);
    }

    /// <summary>
    /// Whether a goal slot of this item may take the kind. The start of an integral stage has no goals: the view
    /// is there before the first move.
    /// </summary>
    public bool CheckTiles(TileInfo kind) =>
        !(m_isIntegral && m_triggerPanel?.isFirstTrigger(this) == true) && m_goals.Accepts(kind);

    public void OnClickDelete() => m_triggerPanel?.RemoveTrigger(this);

    public void OnCameraAreaDown()
    {
        if (CenterX is { } x && CenterY is { } y)
            EditorManager.Current.OnIntergralCameraArea(x, y);
    }

    public void OnCameraAreaUP() => EditorManager.Current.DisableIntergralCameraAera();
}
