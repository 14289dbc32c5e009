/*
 * Tallies the obstacles of one line in separate counts, which Add merges from another tally and
 * TotalCount sums afresh on each read.
 */
namespace Mellowtail.Board;

/// <summary>What stands in one row or column of the play window, by the kind of obstacle.</summary>
public sealed class BlockLineInfo
{
    public int isHorizontal { get; set; }
    public int centerValue { get; set; }
    public int FixBlockCount { get; set; }
    public int MovableObstacleCount { get; set; }
    public int ChainCount { get; set; }
    public int OtherObstacleCount { get; set; }
    public int HighPriorityTargetCount { get; set; }

    public int TotalCount =>
        FixBlockCount + MovableObstacleCount + ChainCount + OtherObstacleCount + HighPriorityTargetCount;

    /// <summary>
    /// Changes only this tally's counts; isHorizontal and centerValue keep their values, so the sum
    /// still describes the receiver's line.
    /// </summary>
    public void Add(BlockLineInfo other)
    {
        FixBlockCount += other.FixBlockCount;
        MovableObstacleCount += other.MovableObstacleCount;
        ChainCount += other.ChainCount;
        OtherObstacleCount += other.OtherObstacleCount;
        HighPriorityTargetCount += other.HighPriorityTargetCount;
    }
}
