namespace Mellowtail.App;

/// <summary>What an ad network knows the game by.</summary>
public sealed record AdAccount(string Key, string RewardedUnitId, string InterstitialUnitId)
{
    /// <summary>Enough for the placeholder ads, which need no account.</summary>
    public static readonly AdAccount None = new("", "", "");
}
