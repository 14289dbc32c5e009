using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>Every script of the story.</summary>
[ProtoContract]
public sealed class QuestActionData
{
    [ProtoMember(1)]
    public List<QuestActionInfoData> QuestActionInfoDataList { get; set; } = [];
}
