using ProtoBuf;

namespace VQProtocol;

/// <summary>In-game items that were used and not yet reported.</summary>
[ProtoContract]
public sealed class ItemCacheInfo : ProtoExtention<ItemCacheInfo>
{
    [ProtoMember(1)]
    public List<ItemInfo> ItemInfos { get; set; } = [];
}
