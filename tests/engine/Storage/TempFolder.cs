/*
 * Gives a test its own folder, deleted with its contents on disposal; the indexer only joins paths
 * and creates nothing.
 */
namespace Mellowtail.Engine.Tests.Storage;

internal sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("mellowtail-").FullName;

    /// <summary>Every file at any depth.</summary>
    public string[] Files => [.. Directory.GetFiles(Root, "*", SearchOption.AllDirectories).Order()];

    public string this[string name] => Path.Join(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
