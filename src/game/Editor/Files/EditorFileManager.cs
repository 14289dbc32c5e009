using System.Globalization;

namespace StageEditor;

/// <summary>
/// The stage files of the editor's working folder, and the file list. Each file holds one stage list; the editor works
/// on the loaded records and a file changes on disk only when it is saved.
/// </summary>
public sealed partial class EditorFileManager : Component
{
    public const string kCurrentFileNameKey = "kCurrentFileNameKey";

    public const string kBaseFileName = "StageData";

    public const string m_kExtension = ".bytes";

    /// <summary>The stage folder, under the working folder.</summary>
    public const string m_kStageDataPath = "Assets/StaticResources/EditorResource/StageData/";

    private readonly Dictionary<string, StageSpecData> m_stageSpecBufDataDict = [];
    private readonly List<EditorFileToggle> m_editorFileList = [];
    private Node m_fileButtonsGroup = null!;
    private Label m_notice = null!;
    private Node m_noticeGo = null!;
    private Label m_saved = null!;
    private Node m_savedGo = null!;
    private Routine? m_savedShowing;
    private readonly ToggleGroup m_fileToggleGroup = new();

    /// <summary>The files in the order of the file list.</summary>
    public IReadOnlyList<EditorFileToggle> FileEntries => m_editorFileList;

    /// <summary>What went wrong with the files, shown over the board until the designer clicks it away.</summary>
    public string Notice => m_noticeGo.ActiveSelf ? m_notice.Text : "";

    /// <summary>What the editor said last over the board, such as that a save went well, while it is on show.</summary>
    public string SavedNotice => m_savedGo.ActiveSelf ? m_saved.Text : "";

    /// <summary>
    /// Reads every stage file of the folder. A file that cannot be read is named in the notice and left on disk as it
    /// is, so that nothing the editor writes can replace it.
    /// </summary>
    public void LoadData()
    {
        m_editorFileList.Clear();
        m_stageSpecBufDataDict.Clear();
        var folder = EditorFolder.PathOf(m_kStageDataPath);
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
        foreach (var path in paths.Order(StringComparer.Ordinal))
        {
            if (!string.Equals(Path.GetExtension(path), m_kExtension, StringComparison.Ordinal))
                continue;
            var name = Path.GetFileNameWithoutExtension(path);
            if (Read(path) is not { } data)
                continue;

            if (data.version <= 0)
                data.version = 100001;
            var entry = EditorFileToggle.Template.Instantiate(m_fileButtonsGroup).Require<EditorFileToggle>();
            entry.SetFileName(name, m_fileToggleGroup);
            m_editorFileList.Add(entry);
            m_stageSpecBufDataDict[name] = data;
            data.StageSpecList = [.. data.StageSpecList.OrderBy(stage => stage.Number)];
        }
    }

    private StageSpecData? Read(string path)
    {
        try
        {
            var data = StageFile.Read(File.ReadAllBytes(path), Path.GetFileName(path));
            if (data.StageSpecList.Count == 0)
                throw new UneditableFileException(Texts.Get("editor_file_empty"));
            data.StageSpecList.ForEach(RequireEditable);
            return data;
        }
        catch (Exception error)
            when (error is UneditableFileException or InvalidDataException or IOException or UnauthorizedAccessException
            )
        {
            var reason = error switch
            {
                UneditableFileException => error.Message,
                InvalidDataException => Texts.Get("editor_file_damaged"),
                _ => Texts.Get("editor_file_locked_read"),
            };
            Report(Texts.Format("editor_file_unreadable", Path.GetFileName(path), reason), error);
            return null;
        }
    }

    // What the editor's boards can show without losing anything at the next write-back. Goals beyond the panel's
    // slots are kept as they are, so they refuse nothing.
    private static void RequireEditable(StageSpec stage)
    {
        const int MaxBoards = 3;
        var boards = stage.TileBoardSpecList;
        if (boards.Count is 0 or > MaxBoards)
            throw new UneditableFileException(
                Texts.Format("editor_file_boards", stage.Number, boards.Count, MaxBoards)
            );
        if (
            boards.Find(board =>
                board.XSize is < 1 or > EditorManager.MaxSizeX || board.YSize is < 1 or > EditorManager.MaxSizeY
            ) is
            { } large
        )
            throw new UneditableFileException(
                Texts.Format(
                    "editor_file_size",
                    stage.Number,
                    large.XSize,
                    large.YSize,
                    EditorManager.MaxSizeX,
                    EditorManager.MaxSizeY
                )
            );
    }

    public StageSpecData? GetStageSpeData(string fileName) => m_stageSpecBufDataDict.GetValueOrDefault(fileName);

    /// <summary>
    /// The loaded file of that name, or else the base file, or else the first in the list; none when no file could be
    /// read.
    /// </summary>
    public string? FindFileName(string fileName) =>
        m_stageSpecBufDataDict.ContainsKey(fileName) ? fileName
        : m_stageSpecBufDataDict.ContainsKey(kBaseFileName) ? kBaseFileName
        : m_editorFileList.FirstOrDefault()?.FileName;

    /// <summary>
    /// Writes a loaded file. The file on disk is replaced only by a whole new one, and a write that fails leaves it,
    /// and the file's version, as they were.
    /// </summary>
    /// <returns>Whether the file was written.</returns>
    public bool SaveData(string saveFileName)
    {
        if (!m_stageSpecBufDataDict.TryGetValue(saveFileName, out var data))
            return false;

        var path = Path.Join(EditorFolder.PathOf(m_kStageDataPath), saveFileName + m_kExtension);
        data.version++;
        try
        {
            AtomicFile.Write(path, StageFile.Write(data));
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            data.version--;
            var reason = Texts.Get(
                error is InvalidDataException ? "editor_file_records_unwritable" : "editor_file_locked_write"
            );
            Report(Texts.Format("editor_file_not_saved", saveFileName + m_kExtension, reason), error);
            return false;
        }
    }

    /// <summary>Says for a moment over the board that a file was written, and as which version.</summary>
    public void ShowSaved(string fileName) =>
        Say(
            Texts.Format(
                "editor_file_saved",
                fileName + m_kExtension,
                m_stageSpecBufDataDict[fileName].version.ToString(CultureInfo.InvariantCulture)
            )
        );

    /// <summary>Says something over the board for a moment, such as why a button did nothing.</summary>
    public void Say(string message)
    {
        const float ShownSeconds = 2.5f;
        m_saved.Text = message;
        m_savedShowing?.Stop();
        m_savedGo.SetActive(true);
        m_savedShowing = StartRoutine(Hide());

        IEnumerator<Wait> Hide()
        {
            yield return Wait.Seconds(ShownSeconds);
            m_savedGo.SetActive(false);
        }
    }

    public void SetFileToggleOn(string fileName) =>
        m_editorFileList.Find(entry => entry.FileName == fileName)?.SetToggleOn();

    private void Report(string message, Exception error)
    {
        // The notice says what a person can do about it; the log keeps the system's own words too.
        Log.Warning($"{message} ({error.GetType().Name}: {error.Message})");
        m_notice.Text = m_noticeGo.ActiveSelf ? $"{m_notice.Text}\n{message}" : message;
        m_noticeGo.SetActive(true);
    }
}
