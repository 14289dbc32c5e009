namespace Mellowtail.Net;

/// <summary>Shows, over the loading overlay, how far the download of new content bundles has come.</summary>
public sealed class DownloadProgress : Component
{
    private Gauge m_gauge = null!;

    public static Node Build()
    {
        var progress = new DownloadProgress();
        return SceneKit
            .Sheet("DownloadProgress", SortingLayers.OverMessage)
            .With(progress)
            .Holding(
                Kit.Column(
                        gap: 10,
                        Kit.Text("", TextStyle.Title with { Size = 30 }).Localized("login_downloading"),
                        Kit.Gauge(520).As(out progress.m_gauge)
                    )
                    .Anchored(Anchor.Bottom, y: 90)
            )
            .Inactive();
    }

    /// <summary>Shows one step of the download; nothing while the bundles come from the cache.</summary>
    public void Show(AssetBundleDownLoadProgressInfo info)
    {
        Node.SetActive(info.total > 0);
        if (info.total == 0)
            return;

        var done = info.current + (info.isNewVersion ? info.currentProgress : 0);
        m_gauge.Value = Math.Clamp(done / info.total, 0, 1);
        m_gauge.Caption = $"{Math.Min(info.current + 1, info.total)} / {info.total}";
    }

    public void Hide() => Node.SetActive(false);
}
