namespace Mellowtail.Content;

/// <summary>The folder of source content: tables, texts, stages, story, art and sound.</summary>
public sealed record ContentFolder(string Root)
{
    public string Tables => Path.Join(Root, "tables");
    public string Texts => Path.Join(Root, "texts");
    public string Stages => Path.Join(Root, "stages");
    public string Rooms => Path.Join(Root, "rooms");
    public string Story => Path.Join(Root, "story");
    public string Art => Path.Join(Root, "art");
    public string Sound => Path.Join(Root, "sound");
    public string Editor => Path.Join(Root, "editor");

    /// <summary>The content beside a published program, or that of the checkout which the program was built in.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var root = Path.Join(folder.FullName, "content");
            if (File.Exists(Path.Join(root, "Version.txt")))
                return new ContentFolder(root);
        }
        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }
}
