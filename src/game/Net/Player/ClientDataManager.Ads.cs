using StageEditor;

namespace Mellowtail.Net;

public sealed partial class ClientDataManager
{
    /// <summary>The gacha's ad gauge fills in this many views.</summary>
    private const int GachaAdGaugeSteps = 5;

    /// <summary>Views of each rewarded-ad placement in its present period. Null until the login.</summary>
    public List<ADRequestInfo>? ADRequestInfoList { get; set; }

    /// <summary>Views of all time; only the gacha ticket's are counted. Null until the login.</summary>
    public List<ADCountInfo>? ADCountList { get; set; }

    /// <summary>Result screens closed since interstitial ads became due.</summary>
    public int ADInterstitialLevel { get; set; }

    /// <summary>The country codes in which no interstitial ad is shown.</summary>
    public string interstitialDisable { get; set; } = "";

    /// <summary>The cleared stage from which interstitial ads are shown.</summary>
    public int interstitialLevel { get; set; }

    /// <summary>Whether an ad of the placement may be shown now; starts its daily count over after the reset.</summary>
    public ADAvailableType CanRequestAD(ADType type)
    {
        if (EditorManager.Instance is not null)
            return ADAvailableType.None;

        var record = GetAdRecord(type);
        var now = TimeUtility.ServerBaseUtcNow;
        var policy = LogicDataManager.Current.ADPolicyDataStorage.GetADPolicyData(type)!;
        switch (policy.refreshType)
        {
            case ADRefreshType.kDaily:
                if (now < record.AvailableTime)
                    return ADAvailableType.NotAvailableTime;
                if (ResetClock.IsBeforeDailyReset(record.LastCheck, now, LogicDataManager.Constants.DailyRefreshTime))
                    (record.LastCheck, record.Count) = (now, 0);
                return record.Count < policy.count ? ADAvailableType.Available : ADAvailableType.ViewCountOver;
            case ADRefreshType.kOnce:
                return record.Count < policy.count ? ADAvailableType.Available : ADAvailableType.ViewCountOver;
            default:
                return ADAvailableType.Available;
        }
    }

    /// <summary>Counts an ad of the placement watched to its end.</summary>
    public void AddAdRequestInfo(ADType type)
    {
        var record = GetAdRecord(type);
        var now = TimeUtility.ServerBaseUtcNow;
        var delay = LogicDataManager.Current.ADPolicyDataStorage.GetADPolicyData(type)?.delay ?? 0;
        (record.LastCheck, record.AvailableTime) = (now, now.AddMinutes(delay));
        record.Count++;

        if (type == ADType.kGachaTicket)
        {
            ADCountList ??= [];
            var views = ADCountList.Find(entry => entry.ADType == type);
            if (views is null)
                ADCountList.Add(views = new ADCountInfo { ADType = type });
            views.Count++;
        }
    }

    public int GetADViewCount(ADType type) => FindAdRecord(type)?.Count ?? 0;

    /// <summary>Views left in the period. It starts nothing over: ask <see cref="CanRequestAD"/> first.</summary>
    public int GetRemainViewCount(ADType type) =>
        (LogicDataManager.Current.ADPolicyDataStorage.GetADPolicyData(type)?.count ?? 0) - GetADViewCount(type);

    public DateTime GetADViewAvailableTime(ADType type) => FindAdRecord(type)?.AvailableTime ?? DateTime.MinValue;

    /// <summary>The position on the gacha screen's ad gauge.</summary>
    public int GetGachaADViewCount() =>
        (ADCountList?.Find(entry => entry.ADType == ADType.kGachaTicket)?.Count ?? 0) % GachaAdGaugeSteps;

    private ADRequestInfo? FindAdRecord(ADType type) => ADRequestInfoList?.Find(record => record.ADType == type);

    private ADRequestInfo GetAdRecord(ADType type)
    {
        if (FindAdRecord(type) is { } record)
            return record;

        var now = TimeUtility.ServerBaseUtcNow;
        record = new ADRequestInfo
        {
            ADType = type,
            LastCheck = now,
            AvailableTime = now,
        };
        (ADRequestInfoList ??= []).Add(record);
        return record;
    }
}
