/*
 * Loads ranking rewards on construction; the lambda drops the row id, so only the dictionary key
 * carries it.
 */
namespace VQCore.Logic;

/// <summary>Ranking rewards by id.</summary>
public sealed class RankingRewardDataStorage(LogicDataTextLoader loader)
    : RowStorage<RankingRewardData>(loader, FileName, (_, row) => RankingRewardData.LoadFromPlist(row))
{
    public const string FileName = "RankingRewardData";

    public IReadOnlyDictionary<int, RankingRewardData> RankingRewardDataDict => Rows;
}
