using StageEditor;

namespace Mellowtail.Tools;

public sealed partial class TestGame
{
    private bool m_ownsEditorFolder;

    /// <summary>The stage editor's working folder, when this is the editor.</summary>
    public string? EditorWorkingFolder { get; }

    /// <summary>The editor's hub.</summary>
    public EditorManager Editor => EditorManager.Current;

    /// <summary>
    /// The stage editor, started as <c>./play editor</c> starts it, on a new working folder that goes with the game.
    /// </summary>
    /// <param name="prepare">Puts files into the working folder before the editor fills it and starts.</param>
    public static TestGame InEditor(Action<string>? prepare = null, HeadlessOptions? options = null)
    {
        var folder = Directory.CreateTempSubdirectory("mellowtail-editor-").FullName;
        prepare?.Invoke(folder);
        return InEditor(folder, options, ownsFolder: true);
    }

    /// <summary>The stage editor on a working folder that outlives the game, as a second start after a first finds it.</summary>
    public static TestGame InEditor(string folder, HeadlessOptions? options = null) =>
        InEditor(folder, options, ownsFolder: false);

    private static TestGame InEditor(string folder, HeadlessOptions? options, bool ownsFolder)
    {
        var game = new TestGame(options ?? Options(), folder) { m_ownsEditorFolder = ownsFolder };
        try
        {
            // The scene's start binds the hub and opens a file at once; when no file can be read none opens.
            game.RunUntil(() => EditorManager.Instance is { EditorFileManager: not null });
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A stage file of the editor's working folder.</summary>
    public string EditorStageFile(string name) =>
        Path.Join(EditorWorkingFolder, EditorFileManager.m_kStageDataPath, name + EditorFileManager.m_kExtension);
}
