using VQProtocol.Utility;

namespace Mellowtail.Net;

public sealed partial class UserManager
{
    /// <summary>
    /// The items spent in a stage whose end the server has not heard of, as stored. A damaged value reads as none
    /// spent, so that it cannot stand in the way of every later login.
    /// </summary>
    public List<ItemInfo> GetItemUseList()
    {
        m_useItemInfoData = ReadItemUse() ?? new ItemCacheInfo();
        m_useItemInfoData.ItemInfos ??= [];
        return m_useItemInfoData.ItemInfos;
    }

    public void SetItemUse(List<ItemInfo> list)
    {
        m_useItemInfoData = new ItemCacheInfo { ItemInfos = list };
        SaveItemUse();
    }

    public void ClearItemUseInfo()
    {
        m_useItemInfoData = new ItemCacheInfo();
        SaveItemUse();
    }

    private static ItemCacheInfo? ReadItemUse()
    {
        if (!World.Preferences.HasKey(m_kItemInfoString))
            return null;

        try
        {
            return ProtobufUtility.Deserialize<ItemCacheInfo>(
                DecodeBase64(World.Preferences.GetString(m_kItemInfoString)) ?? []
            );
        }
        catch (ProtoBuf.ProtoException)
        {
            Log.Warning("The stored record of items spent in a stage is damaged; it reads as none.");
            return null;
        }
    }

    private void SaveItemUse()
    {
        World.Preferences.SetString(
            m_kItemInfoString,
            Korvane.Library.Utility.BytesToBase64String(m_useItemInfoData.Encode())
        );
        World.Preferences.Save();
    }
}
