/*
 * Loads the gift box levels on construction; the level is only the dictionary key, not part of
 * GiftBoxData.
 */
namespace VQCore.Logic;

/// <summary>The gift box by level.</summary>
public sealed class GiftBoxDataStorage(LogicDataTextLoader loader)
    : RowStorage<GiftBoxData>(loader, FileName, (_, row) => GiftBoxData.LoadFromPlist(row))
{
    public const string FileName = "GiftBox";

    public IReadOnlyDictionary<int, GiftBoxData> GiftBoxDataDict => Rows;
}
