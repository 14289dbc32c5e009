namespace Mellowtail.Net;

public static class EditorSettingScript
{
    public enum AssetBundle
    {
        Server,

        /// <summary>Nothing is downloaded: the bundles' assets come straight from the content folder.</summary>
        Local,
    }

    public static AssetBundle BundleOption { get; set; }
}
