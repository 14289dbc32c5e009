using Mellowtail.Net;

namespace Mellowtail.Core;

/// <summary>Reads tables from the "logicdata" bundle: the downloaded one, or the local content when nothing is downloaded.</summary>
public sealed class TextAssetBundleLoader : LogicDataTextLoader
{
    private const string BundleName = "logicdata";

    public override byte[]? LoadTextAsset(string path) =>
        EditorSettingScript.BundleOption == EditorSettingScript.AssetBundle.Local
            ? Resources.Load<byte[]>($"{GameResources.LocalBundles}{BundleName}/{path}")
            : AssetBundleDownLoader.Instance?.GetAsset(BundleName, path);
}
