using System.Globalization;
using Mellowtail.Board;

namespace StageEditor;

/// <summary>A stage's goals and move limit. Edits stay in the panel until the stage is written back.</summary>
public sealed partial class EditorClearPanel : Component
{
    private EditorGoalSlots m_goals = null!;
    private TextInput m_moveInputFiled = null!;
    private Label m_beyondHint = null!;
    private StageSpec? m_stageSpec;

    /// <summary>The goal slots and their counts, in order.</summary>
    public EditorGoalSlots Goals => m_goals;

    public TextInput MoveInput => m_moveInputFiled;

    /// <summary>Shows a stage's goals, in the order that its file lists them, and its move limit.</summary>
    public void SetEditorClearPanel(StageSpec stage)
    {
        m_stageSpec = stage;
        m_goals.Show(stage.GlobalClearCondition?.ClearConditionDict ?? []);
        // Goals beyond the slots are kept; the designer is told how many there are.
        m_beyondHint.Node.SetActive(m_goals.Beyond.Count > 0);
        m_beyondHint.Text = Texts.Format("editor_goals_beyond", m_goals.Beyond.Count);
        m_moveInputFiled.Text = stage.MoveLimit.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Writes the goals and the move limit into the stage. When a count or the move limit is not a number the
    /// stage keeps what it had, both goals and moves.
    /// </summary>
    public void SaveClearData()
    {
        if (
            m_stageSpec is null
            || m_goals.Read() is not { } goals
            || EditorGoalSlots.ReadNumber(m_moveInputFiled) is not { } moves
        )
            return;

        (m_stageSpec.GlobalClearCondition ??= new()).ClearConditionDict = goals;
        m_stageSpec.MoveLimit = moves;
    }

    /// <summary>Whether a goal slot of this panel may take the kind.</summary>
    public bool CheckTiles(TileInfo kind) => m_goals.Accepts(kind);
}
