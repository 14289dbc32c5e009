using ProtoBuf;

namespace ProtoBufClientData;

/// <summary>One script.</summary>
[ProtoContract]
public sealed class QuestActionInfoData
{
    /// <summary>The script that asks a new player for a name.</summary>
    public const int NicknameID = 10001;

    [ProtoMember(1)]
    public int ID { get; set; }

    /// <summary>The steps, in playing order.</summary>
    [ProtoMember(2)]
    public List<QuestActionInfo> QuestActionInfoList { get; set; } = [];
}
