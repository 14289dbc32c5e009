/*
 * Loads the chapters on construction and finds them by row id.
 */
namespace VQCore.Logic;

/// <summary>Chapters by number, from 0.</summary>
public sealed class ChapterDataStorage(LogicDataTextLoader loader)
    : RowStorage<ChapterData>(loader, FileName, ChapterData.LoadFromPlist)
{
    public const string FileName = "ChapterData";

    public IReadOnlyDictionary<int, ChapterData> ChapterDataDict => Rows;

    /// <summary>
    /// Gives null past the last chapter, so callers must check.
    /// </summary>
    public ChapterData? GetChapterData(int id) => Rows.GetValueOrDefault(id);
}
