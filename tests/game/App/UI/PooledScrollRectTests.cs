/*
 * Checks that a scroll list shows a long run of records with a few reused rows. The constructor
 * puts the list inside a popup with a view of 450 units, and Show opens the popup, hands over the
 * records 0, 1, 2 and so on, and settles. Since a record equals its index, AssertShows can compare
 * both the records in the rows and their positions with plain arithmetic. Row counts how often it
 * is filled, which exposes needless refills.
 */
using Mellowtail.App;
using Mellowtail.Game.Tests.Support;

namespace Mellowtail.Game.Tests.App;

public sealed class PooledScrollRectTests : HomeTest
{
    private const float RowHeight = 100;

    private readonly PooledScrollRect<int, Row> m_list = new(
        new Template(() => Kit.Space(0, RowHeight).With(new Row())),
        RowHeight
    );

    private readonly BlankPopup m_popup = new();

    public PooledScrollRectTests()
    {
        Kit.RecyclingList(0).With(m_list).SetParent(BlankPopup.Place(m_popup).Node);
        ViewHeight(450);
    }

    private ScrollView View => m_list.Node.Require<ScrollView>();
    private List<Row> Rows => View.Content.GetAllInChildren<Row>();

    [Fact]
    public void The_same_six_rows_show_a_hundred_records_however_the_list_is_scrolled()
    {
        Show(100);
        var rows = Rows.ToHashSet();
        // A view of 450 can touch six rows of 100 at once: at a distance of 80 it spans 80 to 530,
        // which is rows 0 to 5.
        AssertShows(first: 0, count: 6);

        var middle = m_list.Node.ScreenRect().Center;
        Game.Send(new InputEvent.PointerMoved(middle), new InputEvent.Wheel(-4));
        AssertShows(first: 2, count: 6);
        Game.Send(new InputEvent.Wheel(2));
        AssertShows(first: 1, count: 6);
        Game.Send(new InputEvent.Wheel(-1000));
        // The list ends at 100 * 100 - 450 = 9550, where row 95 is the first in view. The six rows
        // still start at 94, because record 99 is the last one there is to show.
        AssertShows(first: 94, count: 6);

        Game.Drag(middle, middle - new Vector2(0, 200));
        Game.RunFor(3);
        // How far the list coasts after the drag is not pinned down, so only a range is checked
        // and the next line takes the first record from the list itself.
        Assert.InRange(Rows[0].Record, 0, 92);
        AssertShows(Rows[0].Record, count: 6);
        Assert.True(rows.SetEquals(Rows));
    }

    [Fact]
    public void Scrolling_by_one_row_refills_one_row()
    {
        Show(100);
        var fills = Rows.Sum(row => row.Fills);

        // The window moves from records 0 to 5 to records 1 to 6, so the row that held 0 is
        // refilled with 6 and the other five keep their content.
        View.Distance = RowHeight;

        Assert.Equal(fills + 1, Rows.Sum(row => row.Fills));
    }

    /// <summary>
    /// The view is 500 high here. Index 40 lands at 40 * 100 = 4000, while index 99 is held at
    /// 10000 - 500 = 9500. Lists of five records or fewer fit whole, so their distance stays 0.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 40, 6, 4000)]
    [InlineData(100, 99, 94, 6, 9500)]
    [InlineData(5, 0, 0, 5, 0)]
    [InlineData(3, 2, 0, 3, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void A_new_list_jumps_to_a_record_as_far_as_its_length_allows(
        int records,
        int index,
        int first,
        int count,
        float distance
    )
    {
        ViewHeight(5 * RowHeight);
        Show(60);
        // Leaves the earlier list scrolled far down, so that a position carried over into the new
        // list would show.
        m_list.SetScrollMove(50);

        Show(records);
        m_list.SetScrollMove(index);

        Assert.Equal(distance, View.Distance);
        AssertShows(first, count);
    }

    [Fact]
    public void A_list_filled_before_its_popup_opens_shows_records_that_change_later()
    {
        List<int> records = [7, 8];
        m_list.SetScrollListData(records);
        m_list.SetScrollMove(0);
        m_popup.Open();
        Assert.Equal([7, 8], Rows.Select(row => row.Record));

        // The list is changed in place and not handed over again, so the rows can only follow if
        // the scroll list kept a reference to it.
        records[1] = 9;
        m_list.UpdateCurrentMoved();
        Assert.Equal([7, 9], Rows.Select(row => row.Record));
    }

    /// <summary>
    /// The node is taller than its viewport by a fixed margin. Adding that margin gives the
    /// viewport, not the node, the height asked for.
    /// </summary>
    private void ViewHeight(float height) =>
        m_list.Node.Sized(500, height + m_list.Node.Size.Y - View.Content.Parent!.Size.Y);

    private void Show(int records)
    {
        m_popup.Open();
        m_list.SetScrollListData([.. Enumerable.Range(0, records)]);
        Game.Settle();
    }

    private void AssertShows(int first, int count)
    {
        Game.Step();
        Assert.Equal(Enumerable.Range(first, count), Rows.Select(row => row.Record));

        // World Y grows upwards, so the content's top lies above the viewport's by the scrolled
        // distance, and row n hangs n * 100 below it. At a distance of 200, row 2 touches the
        // viewport's top.
        var start = View.Content.Parent!.WorldRect.Top + View.Distance;
        Assert.All(Rows, row => Assert.Equal(start - row.Record * RowHeight, row.Node.WorldRect.Top, tolerance: 0.01));
    }

    private sealed class Row : PooledScrollRectElement<int>
    {
        public int Record { get; private set; }
        public int Fills { get; private set; }

        public override void Setup(int placement, List<int> allData) =>
            (Record, Fills) = (allData[placement], Fills + 1);
    }
}
