namespace Mellowtail.Net;

/// <summary>
/// What the device remembers of the player's account between runs: the credentials, the server's id, the quest scripts
/// and tutorials already seen, the items spent in a stage that the server has not counted yet, the platform of the
/// last login and the terms consent. Every change reaches the disk at once.
/// </summary>
public sealed partial class UserManager : TMonoSingleton<UserManager>
{
    private const string m_kUserString = "UserProperty";
    private const string m_kUserSeenQuestID = "UserSeenQuestID";
    private const string m_kUserSeenTutorialIDs = "UserSeenTutorialIDs";
    private const string m_kItemInfoString = "kItemInfoString";
    private const string m_kPlatformKeyValue = "kPlatformKey";
    private const string TermAgreeKey = "TermAgree";

    private UserProperty m_userProperty = new();
    private List<int> m_seenQuestList = [];
    private List<int> m_seenTutorialList = [];
    private ItemCacheInfo m_useItemInfoData = new();

    public UserProperty UserProperty => m_userProperty;
    public List<int> SeenQuestList => m_seenQuestList;
    public List<int> SeenTutorialList => m_seenTutorialList;
    public ItemCacheInfo UseItemInfoData => m_useItemInfoData;

    protected override void Initialize()
    {
        loadProperty();
        LoadSeenTutorial();
    }

    public void SaveUserInfo(string id, string pw)
    {
        (m_userProperty.userID, m_userProperty.userPW) = (id, pw);
        SaveProperty();
    }

    public void SaveUserUID(string uid)
    {
        m_userProperty.userUID = uid;
        SaveProperty();
    }

    public void SaveSeenQuest(int questID)
    {
        m_seenQuestList.Add(questID);
        SaveList(m_kUserSeenQuestID, m_seenQuestList);
    }

    public void SaveSeenTutorial(int tutorialID)
    {
        m_seenTutorialList.Add(tutorialID);
        SaveList(m_kUserSeenTutorialIDs, m_seenTutorialList);
    }

    /// <summary>Remembers the platform of the present sign-in, so that the next start offers the same.</summary>
    public void SavePlatform()
    {
        World.Preferences.SetInt(
            m_kPlatformKeyValue,
            (int)(ClientDataManager.Current.PlatformInfo?.PlatformType ?? PlatformType.kInvalid)
        );
        World.Preferences.Save();
    }

    public int LoadPlatformType() => World.Preferences.GetInt(m_kPlatformKeyValue);

    public void SetTermAgree()
    {
        World.Preferences.SetInt(TermAgreeKey, 1);
        World.Preferences.Save();
    }

    /// <summary>
    /// Marks the next stage's tutorials as seen, for an account with progress that has come to this device: its player
    /// knows them already.
    /// </summary>
    public void SetSeenTutorialResetAccount()
    {
        const int StartTypes = 3;
        const int StartTypeKeyStep = 10_000;

        var nextStage = ClientDataManager.Current.LastClearedStage + 1;
        var tutorials = LogicDataManager.Current.TutorialDataStorage;
        for (var startType = 0; startType < StartTypes; startType++)
            if (tutorials.GetTutorialData(startType, nextStage) != null)
                m_seenTutorialList.Add(nextStage + startType * StartTypeKeyStep);
        SaveList(m_kUserSeenTutorialIDs, m_seenTutorialList);
    }

    /// <summary>Forgets everything in the preferences, the settings and other screens' marks included.</summary>
    public void ResetUserData()
    {
        World.Preferences.DeleteAll();
        World.Preferences.Save();
        loadProperty();
        LoadSeenTutorial();
    }
}
