namespace Mellowtail.MainScene;

/// <summary>The furniture chooser of one group of the room.</summary>
public sealed class UIHousing : UIBase
{
    public override UIType GetUIType() => UIType.kHousing;

    public static Node Build() => new Node(nameof(UIHousing)).With(new UIHousing());

    public void SetInfo(int groupID) => throw new NotImplementedException();

    public void SetInfo(List<HousingData> hList, int questID) => throw new NotImplementedException();

    public void SetSelectedItem(HousingData hData) => throw new NotImplementedException();
}
