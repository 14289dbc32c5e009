namespace Mellowtail.Features;

/// <summary>The costume gacha.</summary>
public sealed partial class UIGacha : UIPopup
{
    /// <summary>Reopens the wardrobe when the gacha closes.</summary>
    public bool OpenCostumeUIAfterClose
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public override UIType GetUIType() => throw new NotImplementedException();
}
