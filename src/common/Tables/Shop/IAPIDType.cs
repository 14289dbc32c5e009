namespace VQCore.Logic;

/// <summary>The products that have an offer button of their own on the main screen.</summary>
public enum IAPIDType
{
    kLimited_10000 = 103,
    kLimited_30000 = 104,
    kLimitedTicket_Small = 105,
    kLimitedTicket_Large = 106,
}
