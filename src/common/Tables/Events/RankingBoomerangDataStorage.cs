/*
 * Reads the ranking seasons in its constructor through RowStorage, which passes each row id on as
 * the season's eventID.
 */
namespace VQCore.Logic;

/// <summary>Power-block ranking seasons by id.</summary>
public sealed class RankingBoomerangDataStorage(LogicDataTextLoader loader)
    : RowStorage<RankingBoomerangData>(loader, FileName, RankingBoomerangData.LoadFromPlist)
{
    public const string FileName = "RankingBoomerangData";

    public IReadOnlyDictionary<int, RankingBoomerangData> RankingBoomerangDataDict => Rows;
}
