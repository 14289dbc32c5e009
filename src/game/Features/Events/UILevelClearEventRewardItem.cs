namespace Mellowtail.Features;

/// <summary>A reward of a level-clear tier, whose picture may be shown larger than its slot and a costume by its name.</summary>
public sealed class UILevelClearEventRewardItem(Image imageItem, Label textValue) : UIRewardItem(imageItem, textValue)
{
    /// <summary>Shows the picture at its own size, but no larger than <paramref name="maxSize"/>.</summary>
    public void SetSizeIgnore(float maxSize) => KORVUtility.SetImageNativeFixedSize(ImageItem, maxSize);

    public void SetCostumeText(string text) => TextValue.Text = text;
}
