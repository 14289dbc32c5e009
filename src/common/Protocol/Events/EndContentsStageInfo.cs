using ProtoBuf;

namespace VQProtocol;

/// <summary>One stage of an end-contents event's cycle.</summary>
[ProtoContract]
public sealed class EndContentsStageInfo
{
    [ProtoMember(1)]
    public int StageNum { get; set; }

    [ProtoMember(2)]
    public int StageID { get; set; }
}
