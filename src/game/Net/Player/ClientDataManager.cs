namespace Mellowtail.Net;

/// <summary>The client's copy of the player's state. The server is the authority.</summary>
public sealed partial class ClientDataManager : TMonoSingleton<ClientDataManager>
{
    /// <summary>The player's id, from the login result.</summary>
    public string? UserUID { get; set; }

    /// <summary>The key of the last login or relogin.</summary>
    public string? LastSessionKey { get; set; }

    public int Coin { get; set; }
    public int Star { get; set; }
    public int LastClearedStage { get; set; }

    /// <summary>The furthest chapter that the player may enter.</summary>
    public int PlayableChapter { get; set; }

    /// <summary>The chapter that the main scene shows.</summary>
    public int CurrentChapter { get; set; }

    /// <summary>Null until the login.</summary>
    public RefreshableInfo? LifeInfo { get; set; }

    /// <summary>When the unlimited lives end.</summary>
    public DateTime UnlimitedLife { get; set; }

    public GiftBoxInfo? GiftBox { get; set; }

    /// <summary>The country codes in which no interstitial ad is shown.</summary>
    public string interstitialDisable { get; set; } = "";

    /// <summary>The cleared stage from which interstitial ads are shown.</summary>
    public int interstitialLevel { get; set; }

    /// <summary>Seconds until the next life; -1 when the lives are full.</summary>
    public int GetLifeRemainTime()
    {
        if (LifeInfo is null || LifeInfo.Value >= LogicDataManager.Constants.MaxLife)
            return -1;

        var refill = LifeInfo.LastRefreshTime.AddMinutes(LogicDataManager.Constants.LifeRefreshMinute);
        return (int)
            Math.Clamp(Math.Round((refill - TimeUtility.ServerBaseUtcNow).TotalSeconds), int.MinValue, int.MaxValue);
    }

    /// <summary>Seconds until the lives are full; -1 when they are, or when a refill is already due.</summary>
    public int GetLifeMaxRemainTime()
    {
        var next = GetLifeRemainTime();
        if (next < 0)
            return -1;

        var constants = LogicDataManager.Constants;
        return next + constants.LifeRefreshMinute * 60 * (constants.MaxLife - LifeInfo!.Value - 1);
    }

    protected override void Initialize()
    {
        loadSettingValue();
        LoadRatingDay();
    }
}
