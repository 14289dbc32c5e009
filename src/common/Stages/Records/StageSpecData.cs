using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>The root of a stage file.</summary>
[ProtoContract]
public sealed class StageSpecData
{
    [ProtoMember(1)]
    public List<StageSpec> StageSpecList { get; set; } = [];

    /// <summary>The stage editor's revision counter.</summary>
    [ProtoMember(2)]
    public int version { get; set; }
}
