namespace Mellowtail.Features;

/// <summary>One notice's picture, full screen, with a box to hide it for the rest of the day.</summary>
public sealed class UIEventPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kEventPopup;

    /// <param name="hideForToday">Called on closing when the player ticked the box.</param>
    public void SetPopupData(EventPopupData data, Action<EventPopupData> hideForToday) =>
        throw new NotImplementedException();
}
