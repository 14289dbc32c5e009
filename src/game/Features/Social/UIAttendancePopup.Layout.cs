/*
 * Builds the attendance popup's node tree and puts its one "tomorrow" marker on a day tile. Build
 * fills the tile list and the node fields that SetInfo, OpenInit and OnClaimed rely on, so it must
 * run before them. A tile's index is its day less one, so the number of stamped days is also the
 * index of the next day's tile.
 */
namespace Mellowtail.Features;

public sealed partial class UIAttendancePopup
{
    private const int Columns = 4;
    private const float Gap = 16;

    private readonly List<AttendanceItem> m_attendanceItems = [];

    /// <summary>The tiles' backgrounds: stamped, normal, highlighted.</summary>
    private readonly Picture?[] itemBackgroundSprites =
    [
        Resources.Picture("ui/kit/inset"),
        Resources.Picture("ui/kit/card"),
        Resources.Picture("ui/kit/button_cream"),
    ];

    /// <summary>
    /// Assigned in Build through As(out ...). One marker serves the whole grid, so placing it on a
    /// tile takes it off the one before.
    /// </summary>
    private Node m_tomorrowTransform = null!;
    private Label m_textTitle = null!;

    /// <summary>The day tiles, in screen order.</summary>
    public IReadOnlyList<AttendanceItem> AttendanceItems => m_attendanceItems;

    public static Node Build()
    {
        var popup = new UIAttendancePopup();
        var tiles = new Node[AttendanceManager.kMaxAttendanceDay];
        for (var day = 0; day < tiles.Length; day++)
        {
            tiles[day] = AttendanceItem.Build(day);
            // Keeps grid order, since SetInfo pairs tiles with the campaign's days by position.
            popup.m_attendanceItems.Add(tiles[day].Require<AttendanceItem>());
        }
        var grid = Kit.Grid(Columns, AttendanceItem.Size, Gap, tiles);
        var tomorrow = Kit.Plate("ui/kit/pill", 140, 44)
            .Named("Tomorrow")
            .Holding(
                Kit.TextBox("", TextStyle.Caption with { Size = 22, MinSize = 20, Color = Palette.Ink })
                    .Stretched(new Insets(10, 2, 10, 6))
                    .Localized("main.ui.attendance.tomorrow")
            )
            .Floating()
            .As(out popup.m_tomorrowTransform)
            .Inactive();
        var title = Kit.Title("").Localized("main.ui.attendance.title").As(out popup.m_textTitle);
        var content = Kit.Column(
            gap: 20,
            Kit.Body("main.ui.attendance.message"),
            grid,
            Kit.MainButton("common_ui_text_confirm", popup.Close)
        );
        // The marker starts under the popup's node, inactive, until PlaceTomorrowMarker moves it
        // to a tile.
        return Kit.Popup(popup, title, Columns * (AttendanceItem.Size.X + Gap) + 80, content, popup.Close)
            .Holding(tomorrow);
    }

    // The marker takes the place of tomorrow's day on its tile, within the tile, clear of the line over the grid.
    private void PlaceTomorrowMarker(AttendanceItem tile)
    {
        m_tomorrowTransform.SetParent(tile.Node);
        m_tomorrowTransform.Anchored(Anchor.Top, 0, -28);
    }

    /// <summary>Marks the tile of the day after <paramref name="stamped"/> days, as after the day's stamp.</summary>
    public void ShowTomorrow(int stamped)
    {
        // With 3 days stamped, index 3 is the fourth day's tile; with every tile stamped no next
        // one exists, and the marker stays as it was.
        if (stamped >= m_attendanceItems.Count)
            return;
        PlaceTomorrowMarker(m_attendanceItems[stamped]);
        m_tomorrowTransform.SetActive(true);
    }
}
