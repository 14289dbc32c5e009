/*
 * Counts what happened in one play, and StageClearRequestMessage carries it when the play ends.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Statistics of one play.</summary>
[ProtoContract]
public sealed class PlayLogInfo
{
    /// <summary>
    /// A counter at 0 is not written, so zero and unset look alike.
    /// </summary>
    [ProtoMember(1)]
    public int BrokenBlocks { get; set; }

    [ProtoMember(2)]
    public int CreatedPowerBlocks { get; set; }

    [ProtoMember(3)]
    public int ClearLevelTouchNumber { get; set; }

    [ProtoMember(4)]
    public int ClearLevelLastTouch { get; set; }

    [ProtoMember(5)]
    public int BrokenBlocksOneTouch { get; set; }

    [ProtoMember(6)]
    public int UseSkills { get; set; }
}
