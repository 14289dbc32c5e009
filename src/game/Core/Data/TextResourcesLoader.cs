namespace Mellowtail.Core;

/// <summary>Reads tables from the resources built into the game.</summary>
public sealed class TextResourcesLoader : LogicDataTextLoader
{
    public override byte[]? LoadTextAsset(string path) => Resources.Load<byte[]>(path);
}
