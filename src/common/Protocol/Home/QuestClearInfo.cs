using ProtoBuf;

namespace VQProtocol;

/// <summary>A started or finished quest.</summary>
[ProtoContract]
public sealed class QuestClearInfo
{
    [ProtoMember(1)]
    public int QuestID { get; set; }

    /// <summary>When a timed quest completes, or <see cref="DateTime.MinValue"/> once it is finished.</summary>
    [ProtoMember(2)]
    public DateTime ClearTime { get; set; }
}
