namespace Mellowtail.Stage;

/// <summary>The stage's pause popup: the goals still to collect, and the choice to go on or to leave.</summary>
public sealed partial class UIStageExitPopup : UIPopup
{
    private const string GoalPath = "MissionBack/MissionItemLayout/MissionItemImage ({0})";

    private readonly List<(Image Image, Label Count, Node? Check)> m_goals = [];

    /// <summary>Whether it was opened for a lost stage rather than for a pause.</summary>
    public bool IsFail { get; private set; }

    public override UIType GetUIType() => UIType.kStageExitPopup;

    public override void Initialize()
    {
        base.Initialize();
        m_goals.Clear();
        for (var i = 0; i < GoalSlotCount; i++)
        {
            var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, GoalPath, i);
            if (Node.Find(BodyPath)?.Find(path) is { } image)
            {
                m_goals.Add((image.Require<Image>(), image["TextCount"].Require<Label>(), null));
                image.SetActive(false);
            }
        }
    }

    /// <summary>Fills the goals that are left and says what leaving costs.</summary>
    public void SetInfo(bool isFail)
    {
        IsFail = isFail;
        if (GameManager.Instance is { } game)
            GoalSlots.Fill(m_goals, game.clearConditionChecker.totalClearCondition, showsCheck: false);
        m_textContinue.Text = LogicDataManager.Current.StringBagStorage.GetString(
            isFail ? "common_ui_text_restart" : "ui_popup_fail_btn_continue"
        );
        var isJigsaw = StageManager.Instance?.PlayType == PlayType.KJigsaw;
        m_lostChance.SetActive(isJigsaw);
        m_lostLife.SetActive(!isJigsaw);
        Layout.Rebuild(Node);
    }

    /// <summary>Play goes on.</summary>
    public void OnClickContinue() => Close();

    /// <summary>Leaves the stage, which counts as losing it.</summary>
    public void OnClickExit()
    {
        GameManager.Current.SetGameState(GameState.GameOver);
        Close();
    }
}
