using Mellowtail.Net;

namespace Mellowtail.MainScene;

/// <summary>Loads the chapter's room, shows what the player owns in it and answers what the story and the panels ask of it.</summary>
public sealed class HousingManager : TMonoSingleton<HousingManager>
{
    public void InitMainScene() => throw new NotImplementedException();

    public void LoadChpaterData(Action resultAction) => throw new NotImplementedException();

    public void UpdateHousing() => throw new NotImplementedException();

    public void UpdateLimitTime() => throw new NotImplementedException();

    public Vector2 GetGroupItemPos(int groupID, HousingItem.PosType pType) => throw new NotImplementedException();

    public void ChangeQuestHousingItemSprite(int groupID, string? name, bool showEffect) =>
        throw new NotImplementedException();

    public void ChangeItemState(int groupID, int housingState) => throw new NotImplementedException();

    public void SetSelectedItem(HousingData hData) => throw new NotImplementedException();

    public HousingItem? GetHousingItem(int groupID) => throw new NotImplementedException();

    public List<HousingData>? GetGorupItemDataList(int groupID) => throw new NotImplementedException();

    public Picture? GetChapterSprite(string? name) => throw new NotImplementedException();

    public Picture? GetSprite(string? name) => throw new NotImplementedException();

    public Picture? GetCutSceneSprite(string? name) => throw new NotImplementedException();

    public List<Picture>? GetSubScpriteList(string? name) => throw new NotImplementedException();
}
