using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>One stage: its goals, its moves and its boards.</summary>
[ProtoContract]
public sealed class StageSpec
{
    [ProtoMember(1)]
    public int Number { get; set; }

    [ProtoMember(2)]
    public int MoveLimit { get; set; }

    [ProtoMember(3)]
    public ClearCondition? GlobalClearCondition { get; set; }

    /// <summary>The boards in play order.</summary>
    [ProtoMember(4)]
    public List<TileBoardSpec> TileBoardSpecList { get; set; } = [];

    /// <summary>The triggers in firing order.</summary>
    [ProtoMember(5)]
    public List<StageTriggerAndAction>? StageTriggerAndActionList { get; set; }

    /// <summary>The line that the line-clear item sweeps: a column, or 100 + a row. Line 0 means none.</summary>
    [ProtoMember(6)]
    public byte ReadyItemLineClearFirstSlot { get; set; }

    /// <summary>The second line, swept by the item's power-up.</summary>
    [ProtoMember(7)]
    public byte ReadyItemLineClearSecondSlot { get; set; }

    /// <summary>The grade chosen in the stage editor.</summary>
    [ProtoMember(8)]
    public byte Difficulty { get; set; }
}
