namespace StageEditor;

/// <summary>The constants file: a property list of integers in a folder of the editor's working folder.</summary>
public sealed class EditorConstantsDataStorage : LogicDataStorageBase
{
    public const string m_kPlistFileName = "EditorConstants";
    public const string Extension = ".xml";

    private EditorConstantsData? m_EditorConstantsData;

    /// <exception cref="LogicDataException">The file is missing, lacks a key or holds something other than integers.</exception>
    public EditorConstantsDataStorage(string folder)
        : base(new FolderLoader(folder)) => Load(m_kPlistFileName + Extension);

    public EditorConstantsData EditorConstantsData =>
        m_EditorConstantsData ?? throw new InvalidOperationException("The constants have not been read.");

    protected override void Load(PList plist) => m_EditorConstantsData = EditorConstantsData.Read(plist);

    private sealed class FolderLoader(string folder) : LogicDataTextLoader
    {
        public override byte[]? LoadTextAsset(string path)
        {
            var file = Path.Join(folder, path);
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
    }
}
