using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>One step of a script. Its type says which of the other members is set.</summary>
[ProtoContract]
public sealed class QuestActionInfo
{
    [ProtoMember(1)]
    public QuestActionType QuestActionType { get; set; }

    [ProtoMember(2)]
    public QuestAnimationInfo? QuestAnimationInfo { get; set; }

    /// <summary>A cutscene's picture, or the key of a loading card's text.</summary>
    [ProtoMember(3)]
    public string? CutsceneResource { get; set; }

    [ProtoMember(4)]
    public QuestDialogInfo? QuestDialogInfo { get; set; }
}
