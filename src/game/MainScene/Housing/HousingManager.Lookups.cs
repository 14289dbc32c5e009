using Mellowtail.Net;

namespace Mellowtail.MainScene;

public sealed partial class HousingManager
{
    /// <summary>Where the top, middle or bottom of a group's picture lies; the origin when the room has no such group.</summary>
    public Vector2 GetGroupItemPos(int groupID, HousingItem.PosType pType) =>
        m_housingitemDict.GetValueOrDefault(groupID)?.GetImagePos(pType) ?? Vector2.Zero;

    /// <summary>Shows a picture of the room on a group; a name that the room lacks, or none, takes the furniture away.</summary>
    public void ChangeQuestHousingItemSprite(int groupID, string? name, bool showEffect) =>
        m_housingitemDict
            .GetValueOrDefault(groupID)
            ?.ChangeItemSprite(string.IsNullOrEmpty(name) ? null : GetSprite(name), showEffect);

    /// <summary>Shows the placed furniture of an owned group in another state, as it springs up in a puff of dust.</summary>
    public void ChangeItemState(int groupID, int housingState)
    {
        if (
            ClientDataManager.Current.GetHousingItemInfo(groupID) is not { } group
            || m_housingDataStorage?.GetHousingData(group.HousingID) is not { } row
            || row.StateResourceDict.GetValueOrDefault(housingState) is not { } name
            || m_housingitemDict.GetValueOrDefault(groupID) is not { } item
        )
            return;
        item.ChangeItemSprite(GetSprite(name), showAnimation: true);
    }

    /// <summary>Shows a row on its group, in the state that the group is in, for the player to look at before choosing.</summary>
    public void SetSelectedItem(HousingData hData)
    {
        if (m_housingitemDict.GetValueOrDefault(hData.groupID) is not { } item)
            return;

        item.Node.SetActive(true);
        var state = ClientDataManager.Current.GetHousingItemInfo(hData.groupID)?.HousingState ?? 0;
        var name = state == 0 ? hData.resource : hData.StateResourceDict.GetValueOrDefault(state);
        item.ChangeItemSprite(GetSprite(name), showAnimation: false);
    }

    /// <summary>The group's furniture, shown first if it was hidden.</summary>
    public HousingItem? GetHousingItem(int groupID)
    {
        var item = m_housingitemDict.GetValueOrDefault(groupID);
        item?.Node.SetActive(true);
        return item;
    }

    public List<HousingData>? GetGorupItemDataList(int groupID) =>
        m_housingDataStorage?.GetGorupItemList(groupID) is { } rows ? [.. rows] : null;

    public Picture? GetChapterSprite(string? name) => GetSprite(name);

    public Picture? GetSprite(string? name) => m_chapterSprites?.GetSprite(name);

    public Picture? GetCutSceneSprite(string? name) => name is null ? null : m_chapterSprites?.GetCutsceneSprite(name);

    public List<Picture>? GetSubScpriteList(string? name) =>
        name is not null && m_chapterSprites?.GetSubSprite(name) is { } set ? [.. set] : null;
}
