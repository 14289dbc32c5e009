namespace VQCore.Logic;

/// <summary>Where tables come from: the built-in resources, the downloaded bundle or the content folder.</summary>
public abstract class LogicDataTextLoader
{
    /// <summary>The property-list document at <paramref name="path"/>, or null when there is none.</summary>
    public abstract byte[]? LoadTextAsset(string path);
}
