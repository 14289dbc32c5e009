namespace VQCore.Logic;

/// <summary>The badge on a shop tile.</summary>
public enum ShopBalloonType
{
    kNone = 0,
    kNew = 1,
    kBest = 2,
    kLimited = 3,
}
