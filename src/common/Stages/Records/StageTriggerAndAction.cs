using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>A step from one part of a stage to the next.</summary>
[ProtoContract]
public sealed class StageTriggerAndAction
{
    [ProtoMember(1)]
    public StageTriggerType StageTriggerType { get; set; }

    /// <summary>The totals, counted from the start of the stage, that fire the trigger.</summary>
    [ProtoMember(2)]
    public ClearCondition? ClearConditionForTrigger { get; set; }

    [ProtoMember(3)]
    public StageActionType StageActionType { get; set; }

    /// <summary>The column at the centre of the play window.</summary>
    [ProtoMember(4)]
    public int CenterX { get; set; }

    /// <summary>The row at the centre of the play window.</summary>
    [ProtoMember(5)]
    public int CenterY { get; set; }
}
