/*
 * Builds the popup: the time left above a row of tier cards, kept in screen order in the list that
 * Initialize and OpenInit go through.
 */
namespace Mellowtail.Features;

public sealed partial class UILevelClearEventPopup
{
    /// <summary>
    /// OpenInit pairs cards and tiers one to one, so a sixth tier would get no card.
    /// </summary>
    private const int Tiers = 5;
    private const float Gap = 14;

    private readonly List<UILevelClearEventItem> m_uiLevelClearEventItemList = [];
    private Label m_textRemainTime = null!;

    public static Node Build()
    {
        var popup = new UILevelClearEventPopup();
        var items = new Node[Tiers];
        for (var tier = 0; tier < Tiers; tier++)
        {
            items[tier] = UILevelClearEventItem.Build(tier);
            popup.m_uiLevelClearEventItemList.Add(items[tier].Require<UILevelClearEventItem>());
        }

        var heading = Kit.Row(
            gap: 20,
            Kit.Picture("icons/home/flag", 84),
            EventRemainTime.Plate(420, out popup.m_textRemainTime)
        );
        var content = Kit.Column(gap: 16, heading, Kit.Row(Gap, items).Named("Tiers"));
        // The width comes to 5 * (200 + 14) + 100 = 1170.
        return Kit.Popup(
            popup,
            "levelclear_event_title",
            Tiers * (UILevelClearEventItem.Size.X + Gap) + 100,
            content,
            popup.Close
        );
    }
}
