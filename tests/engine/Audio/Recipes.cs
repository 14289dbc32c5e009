namespace Mellowtail.Engine.Tests;

/// <summary>Makes sound libraries from recipes written in a test.</summary>
internal static class Recipes
{
    /// <summary>The recipes go into "SFX/test.txt", and may use the plain instrument "sine".</summary>
    public static SoundLibrary Library(string text)
    {
        var folder = Directory.CreateTempSubdirectory("mellowtail-sound");
        try
        {
            File.WriteAllText(Path.Join(folder.FullName, "shared.txt"), "instrument sine\nharmonics 1\nrelease 0.03");
            File.WriteAllText(Path.Join(folder.CreateSubdirectory("SFX").FullName, "test.txt"), text);
            return new SoundLibrary(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A clip of the given kind and lines, without reverb.</summary>
    public static AudioClip Clip(string kind, string lines) => Library($"{kind} a\nreverb 0\n{lines}").Find("SFX/a")!;
}
