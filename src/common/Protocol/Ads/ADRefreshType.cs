namespace VQProtocol;

/// <summary>Whether an ad's views are counted for all time or by the day. Any other value sets no limit.</summary>
public enum ADRefreshType
{
    kInvalid = 0,
    kOnce = 1,
    kDaily = 2,
}
