/*
 * Loads the seasons through RowStorage and shows them all; it doesn't pick the running one, so
 * callers compare the times themselves.
 */
namespace VQCore.Logic;

/// <summary>End-contents seasons by id.</summary>
public sealed class EndContentsEventDataStorage(LogicDataTextLoader loader)
    : RowStorage<EndContentsEventData>(loader, FileName, EndContentsEventData.LoadFromPlist)
{
    public const string FileName = "EndContentsEventData";

    public IReadOnlyDictionary<int, EndContentsEventData> EndContentsEventDataDict => Rows;
}
