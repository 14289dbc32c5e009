namespace StageEditor;

/// <summary>
/// The editor's working folder. The editor's files lie under it at the paths that the editor names, and its first
/// start fills it with the game's own stages and the editor's default constants.
/// </summary>
public static class EditorFolder
{
    /// <summary>Followed by a file name, that file of the editor's part of the content.</summary>
    public const string ContentPrefix = "EditorResource/";

    /// <summary>Where the constants file is copied from.</summary>
    public const string DefaultConstants = ContentPrefix + "EditorConstants.xml";

    private static readonly string[] s_shippedStageFiles = ["StageData", "JigsawEventStageData"];

    /// <summary>The working folder; the editor's paths are relative to it.</summary>
    public static string Root { get; private set; } = "";

    public static string PathOf(string relativePath) => Path.Join(Root, relativePath);

    /// <summary>
    /// Makes a folder the working folder. A stage folder without stage files gets the game's stages, and a missing
    /// constants file the default one; nothing that is there already is replaced.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    public static void Open(string root)
    {
        Root = Path.GetFullPath(root);
        var stages = Directory.CreateDirectory(PathOf(EditorFileManager.m_kStageDataPath)).FullName;
        if (!Directory.EnumerateFiles(stages, "*" + EditorFileManager.m_kExtension).Any())
        {
            foreach (var name in s_shippedStageFiles)
            {
                var bytes = Resources.Load<byte[]>($"{GameResources.LocalBundles}{StageSource.BundleName}/{name}")!;
                AtomicFile.Write(Path.Join(stages, name + EditorFileManager.m_kExtension), bytes);
            }
        }

        var constantsFolder = Directory.CreateDirectory(PathOf(EditorManager.m_kConstantsDataPath)).FullName;
        var constants = Path.Join(
            constantsFolder,
            EditorConstantsDataStorage.m_kPlistFileName + EditorConstantsDataStorage.Extension
        );
        if (!File.Exists(constants))
            AtomicFile.Write(constants, Resources.Load<byte[]>(DefaultConstants)!);
    }
}
