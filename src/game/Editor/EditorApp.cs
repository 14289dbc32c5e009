namespace StageEditor;

/// <summary>The editor's front door, for the window and the harness alike.</summary>
public static class EditorApp
{
    /// <summary>Starts the editor in the current world, whose resources must be those of <see cref="GameResources"/>.</summary>
    /// <param name="workingFolder">The editor's files; filled with the game's stages when it has none.</param>
    /// <exception cref="IOException">The working folder cannot be written.</exception>
    /// <exception cref="InvalidDataException">The constants file is faulty; the message names it.</exception>
    public static void Start(string workingFolder)
    {
        GameApp.ResetProcessState();
        EditorFolder.Open(workingFolder);
        var constants = EditorFolder.PathOf(EditorManager.m_kConstantsDataPath);
        try
        {
            _ = new EditorConstantsDataStorage(constants);
        }
        catch (LogicDataException error)
        {
            var file = Path.Join(
                constants,
                EditorConstantsDataStorage.m_kPlistFileName + EditorConstantsDataStorage.Extension
            );
            throw new InvalidDataException(
                $"The editor's constants file {file} is faulty: {error.InnerException!.Message}",
                error
            );
        }

        // With the hub there, a change of language loads no font; so the editor takes its language's face once, before
        // its labels wake, and keeps it for the game's screens in a test play.
        World.Scene.Add(EditorManager.Build());
        LogicDataManager.Create();
        LocalizationManager.Create().LoadFontAsset(LogicDataManager.Current.StringBagStorage.CurrentLanguage);
        World.Scene.Load(EditorManager.SceneName);
    }
}
