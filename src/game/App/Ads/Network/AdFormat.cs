namespace Mellowtail.App;

public enum AdFormat
{
    /// <summary>A video that the player asks for, and is paid for watching to its end.</summary>
    Rewarded,

    /// <summary>Shown unasked at a break in play.</summary>
    Interstitial,
}
