using ProtoBuf;

namespace VQProtocol;

/// <summary>What a request gave the player.</summary>
[ProtoContract]
public sealed class RewardResultInfo
{
    [ProtoMember(1)]
    public int Gold { get; set; }

    /// <summary>Lives, up to the normal maximum.</summary>
    [ProtoMember(3)]
    public int Life { get; set; }

    [ProtoMember(4)]
    public List<ItemInfo> ItemInfos { get; set; } = [];

    /// <summary>Minutes of unlimited lives.</summary>
    [ProtoMember(7)]
    public int UnlimitedLife { get; set; }

    [ProtoMember(8)]
    public List<CostumeInfo> CostumeInfos { get; set; } = [];

    /// <summary>Lives, up to the higher maximum for rewards.</summary>
    [ProtoMember(9)]
    public int ForceLife { get; set; }
}
