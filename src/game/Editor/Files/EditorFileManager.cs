namespace StageEditor;

/// <summary>The stage files of the editor's working folder, and the file list.</summary>
public sealed class EditorFileManager : Component
{
    public const string kCurrentFileNameKey = "kCurrentFileNameKey";

    public const string kBaseFileName = "StageData";

    public void LoadData() => throw new NotImplementedException();

    public StageSpecData? GetStageSpeData(string fileName) => throw new NotImplementedException();

    public void SaveData(string saveFileName) => throw new NotImplementedException();

    public void SetFileToggleOn(string fileName) => throw new NotImplementedException();
}
