using Mellowtail.Server.OwnContent;
using VQCore.Logic;

namespace Mellowtail.Server.Rewards;

/// <summary>Draws a costume from a box: a grade by the odds that the box shows, then any costume of that grade.</summary>
internal sealed class GachaDraw(LogicTables tables, GachaPools pools, Random random)
{
    /// <exception cref="InvalidDataException">The box does not exist or has no costumes.</exception>
    public int Draw(int stockId)
    {
        var box =
            tables.GachaStockDataStorage.GachaStockDataPack.GetValueOrDefault(stockId)
            ?? throw new InvalidDataException($"There is no costume box {stockId}.");

        var roll = random.NextDouble() * box.prob.Sum();
        for (var grade = 1; grade <= box.prob.Count; grade++)
        {
            roll -= box.prob[grade - 1];
            var costumes = pools.Costumes(box.gachaID, grade);
            if ((roll < 0 || grade == box.prob.Count) && costumes.Count > 0)
                return costumes[random.Next(costumes.Count)];
        }
        throw new InvalidDataException($"Costume box {stockId} holds no costumes.");
    }
}
