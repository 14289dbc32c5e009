using Mellowtail.Net;
using VQCore.Data;

namespace Mellowtail.Features;

/// <summary>Downloads the notice document at every visit of the login scene and keeps the notices it lists.</summary>
public sealed class EventPopupManager : TMonoSingleton<EventPopupManager>
{
    private const int MaxCacheBreaker = 99_999_999;

    // In seconds of game time.
    private const float TimeOut = 10;

    /// <summary>The last notice document that arrived in this run; null until one did.</summary>
    public PList? EventPopupDocument { get; private set; }

    /// <summary>
    /// Fetches the notice document. A failed, unreadable or stalled download ends the routine and keeps the notices
    /// of an earlier one: the notices are no reason to hold the player at the title.
    /// </summary>
    public IEnumerator<Wait> LoadEventPopupData()
    {
        var cacheBreaker = System.Security.Cryptography.RandomNumberGenerator.GetInt32(1, MaxCacheBreaker + 1);
        using var request = World.Http.Get($"{NetworkConfig.EventPopUp}?p={cacheBreaker}");
        for (var budget = TimeOut; !request.IsDone && budget >= 0; budget -= Time.Delta)
            yield return Wait.NextFrame;

        if (!request.IsDone || request.Error is not null)
        {
            Log.Warning($"The notices cannot be fetched: {request.Error?.Message ?? "no answer in time"}");
            yield break;
        }

        try
        {
            EventPopupDocument = DownloadedPList.Parse(request.Text);
        }
        catch (Exception error) when (error is System.Xml.XmlException or PListException)
        {
            Log.Warning($"The notices are unreadable: {error.Message}");
        }
    }
}
