namespace VQCore.Logic;

/// <summary>Whether the bands of a ranking reward are ranks or percentiles.</summary>
public enum RankingType
{
    kInvalid = 0,
    kRank = 1,
    kPercent = 2,
}
