using VQProtocol;

namespace Mellowtail.Server.State;

/// <summary>
/// Everything that belongs to one player alone, stored as one document with the account and read and written whole
/// by every request. What players share (friends, mail, rankings) lives in tables of its own. Partial by subject.
/// </summary>
internal sealed partial class PlayerState
{
    public DateTime JoinDate { get; set; }

    /// <summary>The sign-in kind that the last login named.</summary>
    public PlatformType Platform { get; set; } = PlatformType.kGuest;

    public string Nickname { get; set; } = "";

    /// <summary>The picture's 0-based number, as text.</summary>
    public string ProfileImage { get; set; } = "0";

    public bool ProfilePrivate { get; set; }
    public int NicknameChangeCount { get; set; }
    public DateTime ProfileChangeAvailableTime { get; set; }

    public int Gold { get; set; }
    public int Star { get; set; }
    public int Chapter { get; set; }
    public int CurrentCharacter { get; set; } = 3;

    public RefreshableInfo Life { get; set; } = new();

    /// <summary>When unlimited lives end.</summary>
    public DateTime UnlimitedLife { get; set; }

    /// <summary>Every item id that was ever held, with its count and its lifetime use.</summary>
    public List<ItemInfo> Items { get; set; } = [];

    public List<CostumeInfo> Costumes { get; set; } = [];

    /// <summary>The item entry for <paramref name="itemId"/>, made at count 0 when missing.</summary>
    public ItemInfo Item(int itemId)
    {
        var item = Items.Find(i => i.ItemID == itemId);
        if (item is null)
        {
            item = new ItemInfo { ItemID = itemId };
            Items.Add(item);
        }
        return item;
    }
}
