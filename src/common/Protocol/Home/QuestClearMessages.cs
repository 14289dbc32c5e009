using ProtoBuf;

namespace VQProtocol;

/// <summary>Finishes a quest. A timed quest sends it twice: to start, and to finish.</summary>
[ProtoContract]
public sealed class QuestClearRequest : ProtoExtention<QuestClearRequest>, IMessage
{
    public MessageType MessageType => MessageType.kQuestClearRequest;

    [ProtoMember(1)]
    public int QuestID { get; set; }

    /// <summary>A timed quest is finished early, with coins.</summary>
    [ProtoMember(2)]
    public bool IsGold { get; set; }

    /// <summary>The furniture that the quest placed.</summary>
    [ProtoMember(3)]
    public List<HousingGroupInfo> HousingList { get; set; } = [];
}

[ProtoContract]
public sealed class QuestClearResult : ProtoExtention<QuestClearResult>, IMessage
{
    public MessageType MessageType => MessageType.kQuestClearResult;

    [ProtoMember(1)]
    public QuestClearInfo? QuestClear { get; set; }

    [ProtoMember(2)]
    public bool IsChapterClear { get; set; }

    [ProtoMember(3)]
    public RewardResultInfo? ChapterReward { get; set; }
}
