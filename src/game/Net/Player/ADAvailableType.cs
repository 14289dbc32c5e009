namespace Mellowtail.Net;

/// <summary>Whether a rewarded ad may be shown now, and why not.</summary>
public enum ADAvailableType
{
    None = 0,
    NotAvailableTime = 1,
    ViewCountOver = 2,
    Available = 3,
}
