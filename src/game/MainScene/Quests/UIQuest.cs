using Mellowtail.Net;
using ProtoBufClientData;

namespace Mellowtail.MainScene;

/// <summary>
/// Plays one story script over the room: dialog lines, furniture animations, cutscene pictures and loading cards, one
/// step after another. A quest's end script finishes the quest on the server when it is over.
/// </summary>
public sealed partial class UIQuest : UIBase
{
    /// <summary>The script that asks a new player for a nickname.</summary>
    public const int kNickNameScriptID = QuestActionInfoData.NicknameID;

    /// <summary>The line on which the nickname script waits, and the preference that says a nickname was set from it.</summary>
    public const string kProfileStringKeyValue = QuestDialogInfo.NicknameLine;

    // The kinds of furniture row: placed by a quest, chosen by the player, or a change of state.
    private const int QuestRow = 0;
    private const int ChoiceRow = 1;
    private const int StateRow = 2;

    private QuestType m_questType;
    private QuestActionInfoData? m_questActionInfoData;
    private List<QuestActionInfo> m_questActionList = [];
    private int m_currentActionIndex;
    private QuestActionInfo? m_currentQuestActionInfo;
    private int m_currentDialogIndex;
    private string? m_currentStringBagID;
    private Routine? m_autoCoroutine;
    private Routine? m_loadingCoroutine;
    private Routine? m_advanceCoroutine;

    // Once a run has ended, nothing that it left waiting may move it on again.
    private bool m_isEnded = true;
    private int m_run;
    private Node? m_characterGo;

    public override UIType GetUIType() => UIType.kQuest;

    /// <summary>What the running script is played for.</summary>
    public QuestType QuestType => m_questType;

    /// <summary>The loaded script; it stays after the player closes.</summary>
    public QuestActionInfoData? Script => m_questActionInfoData;

    /// <summary>The step that plays, by its place in the script.</summary>
    public int CurrentActionIndex => m_currentActionIndex;

    /// <summary>The key of the line shown in a dialog step.</summary>
    public string? CurrentStringBagID => m_currentStringBagID;

    public UIDialogPanel DialogPanel => m_dialogPanel;

    public bool IsSkipShown => m_skipButtonGo.ActiveSelf;

    public bool IsCutsceneShown => m_cutScenePanel.ActiveSelf;

    public bool IsLoadingShown => m_loadingPanel.ActiveSelf;

    /// <summary>The furniture animation that plays, or null when none does.</summary>
    public string? PlayingAnimation => m_questAnimator.Node.ActiveSelf ? m_questAnimator.CurrentState : null;

    public override void Initialize() => m_dialogPanel.Initialize();

    /// <summary>Loads a script to play. A missing script, or one without steps, leaves the last one loaded.</summary>
    public void SetInfo(QuestActionInfoData? script, QuestType kind)
    {
        if (script is not { QuestActionInfoList.Count: > 0 })
            return;

        m_questActionInfoData = script;
        m_questActionList = script.QuestActionInfoList;
        m_questType = kind;
        m_currentActionIndex = 0;
        m_currentQuestActionInfo = m_questActionList[0];
        m_currentDialogIndex = 0;
        m_currentStringBagID = m_currentQuestActionInfo.QuestDialogInfo?.stringBagList.FirstOrDefault();
        m_isEnded = false;
        m_run++;
    }

    public override void Open()
    {
        var ui = UIManager.Current;
        var main = ui.GetUI<UIMain>(UIType.kMain);
        if (m_questType == QuestType.kStart)
        {
            ui.Close(UIType.kMain);
            ui.Close(UIType.kCurrency);
        }
        else
        {
            main?.PlayCloseAniamtion();
            ui.GetUI<UICurrency>(UIType.kCurrency)?.PlayCloseAnimation();
        }

        m_characterGo = main?.mainCharacter?.Node;
        m_characterGo?.SetActive(false);
        base.Open();
        SetQeustAction();
        main?.SetHousingCharacter(false);
    }

    public override void Close()
    {
        base.Close();
        m_characterGo.IfAlive()?.SetActive(true);
        var ui = UIManager.Current;
        ui.Open(UIType.kMain);
        ui.Open(UIType.kCurrency);
        ui.GetUI<UIMain>(UIType.kMain)?.SetHousingCharacter(true);
    }

    /// <summary>The back key does nothing while a script plays, but the nickname panel may use it.</summary>
    public override bool OnBackPressed()
    {
        if (m_uiProfile.Node.ActiveSelf)
            return m_uiProfile.OnBackPressed();
        return true;
    }

    private bool IsDialog => m_currentQuestActionInfo?.QuestActionType == QuestActionType.Dialog;

    /// <summary>Moves on after a delay: completes a line that is still typing, or shows the next line or step.</summary>
    public void OnClickScreen(float delay)
    {
        if (m_isEnded)
            return;

        UIManager.Current.TouchDisable();
        m_advanceCoroutine?.Stop();
        m_advanceCoroutine = StartRoutine(Advance(delay, m_run));
    }

    private IEnumerator<Wait> Advance(float delay, int run)
    {
        if (delay != 0)
            yield return Yielders.WaitForSeconds(delay);

        m_autoCoroutine?.Stop();
        var wasCutscene = m_cutScenePanel.ActiveSelf;
        if (wasCutscene)
        {
            m_cutsceneAnimator.Play(AnimatorHash.End);
            yield return Yielders.WaitForSeconds(CutsceneEndSeconds);
        }
        if (run != m_run || m_isEnded)
            yield break;

        if (IsDialog && m_dialogPanel.IsTypingNow)
        {
            m_dialogPanel.StopTyping();
            UIManager.Current.TouchEnable();
        }
        else if (IsDialog && m_currentStringBagID == kProfileStringKeyValue && !HasNickname)
        {
            m_uiProfile.Open();
            m_uiProfile.SetInfo(true);
            UIManager.Current.TouchEnable();
        }
        else if (checkOverNextAction())
        {
            SetQeustAction();
        }
        else if (wasCutscene)
        {
            yield return Yielders.WaitForSeconds(CutsceneEndSeconds);
            if (run == m_run && !m_isEnded)
                EndQuestAction();
        }
        else
        {
            EndQuestAction();
        }
    }

    private static bool HasNickname => World.Preferences.GetInt(kProfileStringKeyValue) != 0;

    /// <summary>Goes to the next line of the dialog, or else to the next step; false when the script is over.</summary>
    private bool checkOverNextAction()
    {
        if (
            m_currentQuestActionInfo?.QuestDialogInfo is { } dialog
            && m_currentDialogIndex + 1 < dialog.stringBagList.Count
        )
        {
            m_currentStringBagID = dialog.stringBagList[++m_currentDialogIndex];
            return true;
        }
        if (m_currentActionIndex + 1 >= m_questActionList.Count)
            return false;

        m_currentQuestActionInfo = m_questActionList[++m_currentActionIndex];
        m_currentDialogIndex = 0;
        m_currentStringBagID = m_currentQuestActionInfo.QuestDialogInfo?.stringBagList.FirstOrDefault();
        return true;
    }

    /// <summary>Skips the rest: the furniture that the later steps would have placed is placed at once.</summary>
    public void OnClickSkip()
    {
        if (m_isEnded)
            return;

        for (var index = m_currentActionIndex + 1; index < m_questActionList.Count; index++)
            if (m_questActionList[index].QuestAnimationInfo is { } animation && animation.HousingGroupID != 0)
                addSettingItem(FindQuestRow(animation.HousingGroupID), animation.HousingState);
        HousingManager.Instance?.UpdateHousing();
        EndQuestAction();
    }

    private HousingData? FindQuestRow(int groupID) =>
        HousingManager
            .Instance?.GetGorupItemDataList(groupID)
            ?.FirstOrDefault(row => row.questScriptID == m_questActionInfoData?.ID);

    /// <summary>Records a placement that the quest makes, to go with its clear request.</summary>
    private static void addSettingItem(HousingData? row, int state)
    {
        switch (row?.type)
        {
            case QuestRow:
                ClientDataManager.Current.AddSettingHousingItem(row, 0, isQuest: true);
                break;
            case StateRow:
                ClientDataManager.Current.AddSettingHousingItem(row, state, isQuest: true);
                break;
        }
    }
}
