/*
 * Loads the jigsaw events through RowStorage and shows them all, whether or not they are running.
 */
namespace VQCore.Logic;

/// <summary>Jigsaw events by id.</summary>
public sealed class JigsawEventDataStorage(LogicDataTextLoader loader)
    : RowStorage<JigsawEventData>(loader, FileName, JigsawEventData.LoadFromPlist)
{
    public const string FileName = "JigsawEventData";

    public IReadOnlyDictionary<int, JigsawEventData> JigsawEventDataDict => Rows;
}
