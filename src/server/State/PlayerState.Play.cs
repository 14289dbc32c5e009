using VQProtocol;

namespace Mellowtail.Server.State;

internal sealed partial class PlayerState
{
    /// <summary>
    /// The items that are used on the board, which a stage's end and a login report. Ready items are taken at the
    /// enter, and a gacha coupon by the draw that spends it.
    /// </summary>
    public static readonly int[] InGameItems = [4, 5, 6];

    /// <summary>The last normal stage cleared; 0 before the first.</summary>
    public int LastClearStage { get; set; }

    /// <summary>The stage being played, from its enter to its clear or fail; none between plays.</summary>
    public OpenPlay? Play { get; set; }

    /// <summary>Coins saved in the piggy bank.</summary>
    public int PiggyBank { get; set; }

    /// <summary>Cleared jigsaw stages, one record each.</summary>
    public List<StageClearInfo> StageClears { get; set; } = [];

    /// <summary>Lifetime ad views by placement; only the gacha coupon's gauge is counted here.</summary>
    public List<ADCountInfo> ADCounts { get; set; } = [];

    /// <summary>Daily jigsaw tickets left.</summary>
    public CountInfo JigsawTickets { get; set; } = new();

    /// <summary>Jigsaw tickets left to buy with coins today.</summary>
    public CountInfo JigsawGoldTickets { get; set; } = new();

    /// <summary>Adds one view of <paramref name="type"/> and gives the new lifetime count.</summary>
    public int CountAd(ADType type)
    {
        var entry = ADCounts.Find(a => a.ADType == type);
        if (entry is null)
        {
            entry = new ADCountInfo { ADType = type };
            ADCounts.Add(entry);
        }
        return ++entry.Count;
    }
}
