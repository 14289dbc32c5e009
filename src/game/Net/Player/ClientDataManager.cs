namespace Mellowtail.Net;

/// <summary>
/// The client's copy of the player's state on the game server, and a few settings of this device. The server is the
/// authority: the login fills the copy, results and rewards change it, and screens change it only where the server
/// does the same. Lists that come from results are held as received.
/// </summary>
public sealed partial class ClientDataManager : TMonoSingleton<ClientDataManager>
{
    /// <summary>The platform of the present account. An empty record once the facade has started.</summary>
    public PlatformInfo? PlatformInfo { get; set; }

    /// <summary>The platform before a sign-in began, put back when that platform signs out.</summary>
    public PlatformInfo? PrePlatformInfo { get; set; }

    public string? UserUID { get; set; }
    public string? LastSessionKey { get; set; }

    /// <summary>The account went away or none is stored; the next login treats the account as new to this device.</summary>
    public bool IsResetClientData { get; set; }

    public int Coin { get; set; }
    public int Star { get; set; }

    /// <summary>The highest cleared normal stage; the next is offered.</summary>
    public int LastClearedStage { get; set; }

    /// <summary>The furthest chapter that the player may enter.</summary>
    public int PlayableChapter { get; set; }

    /// <summary>The chapter that the main scene shows.</summary>
    public int CurrentChapter { get; set; }

    /// <summary>A cleared normal stage was the last available one; the main scene takes this on its next start.</summary>
    public bool IsLastStageCleared { get; set; }

    /// <summary>The last available stage, from the server status.</summary>
    public int LastLevel { get; set; }

    /// <summary>Clears of event stages. Null until the login.</summary>
    public List<StageClearInfo>? StageClearInfos { get; set; }

    public int PiggyBank { get; set; }

    /// <summary>The piggy bank's amount when the main screen last showed it.</summary>
    public int PrePiggyBank { get; set; }

    /// <summary>Null until the login.</summary>
    public RefreshableInfo? LifeInfo { get; set; }

    /// <summary>When the unlimited lives end.</summary>
    public DateTime UnlimitedLife { get; set; }

    /// <summary>Null until the login.</summary>
    public List<AttendanceInfo>? AttendanceList { get; set; }

    /// <summary>When the account was made.</summary>
    public DateTime JoinDate { get; set; }

    public string? Nickname { get; set; }

    /// <summary>How often the nickname was set; 0 while the player has none.</summary>
    public int NicknameChangeCount { get; set; }

    public string? ProfileImage { get; set; }

    /// <summary>The short id shown to the player, by which friends find each other.</summary>
    public string? CSID { get; set; }

    public DateTime ProfileChangeAvailableTime { get; set; }

    /// <summary>The mail. Null until the first fetch.</summary>
    public List<PostInfo>? PostInfos { get; set; }

    public List<RankingBoomerangSeasonInfo>? RankingBoomerangSeasonList { get; set; }
    public List<LevelClearEventSeasonInfo>? LevelClearEventSeasonList { get; set; }

    protected override void Initialize()
    {
        m_housingGroupItemDict = [];
        m_usedItemInfoList = [];
        QuestHousingGroupItems = [];
        LastClearedStage = 0;
        loadSettingValue();
        LoadRatingDay();
    }

    /// <summary>
    /// Forgets the collections of an account that has gone away. The other fields keep their values until the next
    /// login replaces them.
    /// </summary>
    public void ResetClientData()
    {
        m_housingGroupItemDict = [];
        m_usedItemInfoList = [];
        QuestHousingGroupItems = [];
        EquippedCostume = [];
        IsNewAvailable = [];
        PostInfos = [];
        ItemInfos = [];
        NewCostumeIDList = [];
        IsResetClientData = true;
    }

    /// <summary>Adds gold, with the sound of it. Call it when the server has granted the gold.</summary>
    public void IncreaseCoin(int amount)
    {
        Coin += amount;
        OnCoinChanged();
    }

    /// <summary>Takes gold without testing the balance: call it when the server has accepted the purchase.</summary>
    public void DecreaseCoin(int amount)
    {
        Coin -= amount;
        OnCoinChanged();
    }

    public void IncreaseStar(int amount) => Star += amount;

    private static void OnCoinChanged()
    {
        UIManager.Instance?.UpdateCurrency(false);
        SoundManager.Instance?.PlayFX(SoundType.out_plenty_coin_gain);
    }
}
