/*
 * Describes one player for the friend list, search, recommendation and invitation results.
 */
using ProtoBuf;

namespace VQProtocol;

/// <summary>Another player, as the friend screens list them.</summary>
[ProtoContract]
public sealed class FriendInfo
{
    [ProtoMember(1)]
    public string? Nickname { get; set; }

    /// <summary>The last stage cleared.</summary>
    [ProtoMember(2)]
    public int Level { get; set; }

    [ProtoMember(3)]
    public int CharacterID { get; set; }

    [ProtoMember(4)]
    public DateTime LastLogin { get; set; }

    [ProtoMember(5)]
    public List<int> CostumeList { get; set; } = [];

    /// <summary>
    /// The id that the add, accept and remove requests take.
    /// </summary>
    [ProtoMember(6)]
    public string? FriendUID { get; set; }

    /// <summary>
    /// The id that a search takes.
    /// </summary>
    [ProtoMember(7)]
    public string? CSID { get; set; }

    [ProtoMember(8)]
    public string? ProfileImage { get; set; }

    /// <summary>
    /// Holds records where CostumeList holds plain numbers; nothing here keeps the two in step.
    /// </summary>
    [ProtoMember(9)]
    public List<CostumeInfo> CostumeInfoList { get; set; } = [];
}
