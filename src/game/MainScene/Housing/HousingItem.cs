namespace Mellowtail.MainScene;

/// <summary>One furniture group of a room.</summary>
public sealed class HousingItem : Component
{
    public enum PosType
    {
        Top = 0,
        Center = 1,
        Bottom = 2,
    }

    public int GroupID { get; set; }

    public void UpdateInitSprites() => throw new NotImplementedException();

    public void SetInitSprites() => throw new NotImplementedException();

    public void ChangeItemSprite(Picture? sprite, bool showAnimation) => throw new NotImplementedException();

    public void PlayTouchAnimation() => throw new NotImplementedException();

    public void ActiveHousingSelected() => throw new NotImplementedException();

    public void DisableHosingSelected() => throw new NotImplementedException();

    public bool IsEnableChange() => throw new NotImplementedException();

    public Vector2 GetImagePos(PosType pType) => throw new NotImplementedException();
}
