namespace Mellowtail.Features;

public sealed partial class UIEventPopup
{
    // Every platform's banners lie in this folder.
    private const string PlatformFolder = "Android";

    // In seconds of game time, for each of the two addresses.
    private const float BannerTimeOut = 5;

    /// <summary>
    /// Fetches the notice's banner from its first address, and from its second when the first fails. With neither the
    /// popup stays empty, and can still be ticked and closed.
    /// </summary>
    public IEnumerator<Wait> downloadBanner(EventPopupData eData)
    {
        var name = GetResourceName(eData).ToLowerInvariant();
        foreach (var root in (string[])[eData.path, eData.path2])
        {
            using var request = World.Http.Get($"{root}/{PlatformFolder}/{name}");
            for (var budget = BannerTimeOut; !request.IsDone && budget >= 0; budget -= Time.Delta)
                yield return Wait.NextFrame;

            if (!request.IsDone || request.Error is not null)
            {
                Log.Warning(
                    $"The banner \"{name}\" cannot be fetched: {request.Error?.Message ?? "no answer in time"}"
                );
                continue;
            }
            if (ReadBanner(name, request.Bytes) is { } picture)
            {
                ShowPicture(picture);
                yield break;
            }
        }
    }

    // A bundle that holds the banner's picture under the banner's own name.
    private static Picture? ReadBanner(string name, byte[] archive)
    {
        try
        {
            return new Bundle(archive).Find(name) is { } svg ? SvgDocument.Read(name, svg) : null;
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"The banner \"{name}\" is unreadable: {error.Message}");
            return null;
        }
    }
}
