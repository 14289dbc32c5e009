/*
 * Checks the shared helpers for board geometry, sorting layers and waiting on animations. The
 * geometry tests turn cells into positions and back, including points just inside and outside the
 * edges. The sorting test works on loose nodes, whereas the animation test needs a headless world,
 * because its routines advance with the frames.
 */
using Mellowtail.App;
using Mellowtail.Core;

namespace Mellowtail.Game.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// Cells are 76 apart and the board is centred on 0. On 9 columns, column 0 lies at (0 - 4) *
    /// 76 = -304; on 8 the middle falls between two cells, so column 4 lies at (4 - 3.5) * 76 = 38.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9, 9, -304, -304)]
    [InlineData(4, 4, 9, 9, 0, 0)]
    [InlineData(4, 4, 8, 8, 38, 38)]
    [InlineData(0, 2, 8, 3, -266, 76)]
    public void A_cell_and_its_centre_lead_to_each_other(int x, int y, int xSize, int ySize, float atX, float atY)
    {
        Assert.Equal(new Vector2(atX, atY), Utility.GetPosition(x, y, xSize, ySize));
        // A cell reaches 38 from its centre, so an offset of 37 towards a corner must still find
        // the same cell.
        Assert.True(Utility.PositionToXY(new Vector2(atX + 37, atY - 37), xSize, ySize, out var column, out var row));
        Assert.Equal((x, y), (column, row));

        var index = Utility.GetIndex(x, y, xSize);
        Assert.Equal((x, y), (Utility.GetX(index, xSize), Utility.GetY(index, xSize)));
    }

    /// <summary>
    /// Nine columns span -342 to 342. The results match (atX + 342) / 76 cut towards zero: -350
    /// gives -0.1 and so column 0, -420 gives -1.03 and so -1, and 342 gives exactly 9, which is
    /// off the board.
    /// </summary>
    [Theory]
    [InlineData(-350, 0, true)]
    [InlineData(-420, -1, false)]
    [InlineData(341, 8, true)]
    [InlineData(342, 9, false)]
    public void The_board_reaches_a_cell_beyond_its_left_edge_but_not_its_right(float atX, int column, bool isOn) =>
        Assert.Equal((isOn, column), (Utility.PositionToXY(new Vector2(atX, 0), 9, 9, out var x, out _), x));

    [Fact]
    public void Hidden_children_keep_their_sorting_layer_but_follow_in_order_and_layer()
    {
        var (shown, hidden) = (new SpriteRenderer(), new SpriteRenderer());
        var root = new Node().Holding(new Node().With(shown), new Node().With(hidden).Inactive());

        Utility.SetSortingLayer(root, SortingLayers.OverUI, overrideSortingOrder: true, 5);
        Utility.IncreaseSortingLayer(root, 10);
        Utility.SetLayer(root, "UI");

        Assert.Equal((SortingLayers.OverUI, 15), (shown.SortingLayer, shown.SortingOrder));
        // SetSortingLayer passes over the inactive child, so its order is 0 + 10 and not 5 + 10.
        // The other two calls do reach it.
        Assert.Equal((null, 10, "UI"), (hidden.SortingLayer, hidden.SortingOrder, hidden.Node.Layer));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 0.5f)]
    public void An_animation_is_awaited_to_its_end_or_until_it_is_hidden(float? hiddenAfter, float calledAfter)
    {
        using var world = new Headless();
        var animator = World.Scene.Add(new Node()).Add(new Animator(new AnimatorState("Run", new Clip(1))));
        var owner = World.Scene.Add(new Node()).Add(new Owner());
        var isCalled = false;

        owner.StartRoutine(Utility.ActionEndAnimation(animator, () => isCalled = true));
        if (hiddenAfter is { } seconds)
            owner.StartRoutine(Utility.SleepEndEvent(seconds, () => animator.Node.SetActive(false)));
        Assert.False(isCalled);
        world.RunUntil(() => isCalled);

        // The clip lasts 1 second, so an undisturbed wait ends near 1 and a hidden one near the
        // moment of hiding. The tolerance allows for the few frames that the routines need to
        // notice.
        Assert.Equal(calledAfter, Time.Now, tolerance: 2.5 * Headless.FrameSeconds);
    }

    private sealed class Owner : Component;
}
