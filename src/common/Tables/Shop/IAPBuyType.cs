namespace VQCore.Logic;

/// <summary>The period that a product's purchase limit applies to.</summary>
public enum IAPBuyType
{
    kNoLimit = 0,
    kDaily = 1,
    kWeekly = 2,
    kMonthly = 3,
    kOnce = 4,
}
