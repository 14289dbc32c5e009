using ProtoBuf;

namespace ProtoBufClientData;

[ProtoContract]
public sealed class QuestAnimationInfo
{
    [ProtoMember(1)]
    public QuestAnimationType QuestAnimationType { get; set; }

    /// <summary>The furniture group that the step acts on.</summary>
    [ProtoMember(2)]
    public int HousingGroupID { get; set; }

    /// <summary>The state that the group takes, when the step's row is a change of state.</summary>
    [ProtoMember(3)]
    public int HousingState { get; set; }

    /// <summary>Whether it plays among the pets, and leaves the furniture alone.</summary>
    public bool IsAboutPets => QuestAnimationType is QuestAnimationType.Stroke or QuestAnimationType.Fight;
}
