/*
 * Covers finding nodes by path, placing them under parents and querying colliders by point. World
 * coordinates count upwards, and the expected numbers follow from the position, rotation, scale
 * and size given in each test. Activity matters as well: a path search from a node sees inactive
 * children, while scene searches and point queries pass them over.
 */
namespace Mellowtail.Engine.Tests.Graph;

public sealed class HierarchyTests : WorldTest
{
    [Fact]
    public void PathsFindInactiveChildrenButSceneSearchesDoNot()
    {
        var hidden = new Node("c").With(new Probe());
        // The node c is itself active; it is its inactive parent that hides it from the scene's
        // searches.
        var root = Spawn().Holding(new Node("a").Holding(new Node("b (0)").Inactive().Holding(hidden)));

        Assert.Same(hidden, root.Find("a/b (0)/c"));
        Assert.Null(root.Find("a/c"));
        Assert.Null(World.Scene.Find("c"));
        Assert.Empty(World.Scene.FindAll<Probe>());

        root["a/b (0)"].SetActive(true);
        Assert.Same(hidden, World.Scene.Find("c"));
    }

    [Fact]
    public void ReparentingKeepsEitherLocalOrWorldPlacement()
    {
        var parent = Spawn().At(100, 0).Rotated(90).Scaled(2);
        var (local, world) = (Spawn().At(10, 0), Spawn().At(10, 0));

        local.SetParent(parent);
        world.SetParent(parent, Keep.WorldPlacement);

        // The local (10, 0) is doubled to 20, turned by 90 degrees to (0, 20) and moved by (100,
        // 0).
        AssertNear(new(100, 20), local.WorldPosition);
        AssertNear(new(10, 0), world.WorldPosition);
        Assert.Equal((0, Vector2.One), (world.WorldRotation, world.WorldScale));
        // The node local is already a child of parent, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(local));
    }

    [Fact]
    public void AnchoredRectanglesFollowTheirParentsSize()
    {
        var corner = new Node().Sized(20, 10).Docked(Anchor.TopRight, -5, -5);
        var cover = new Node().Stretched(new Insets(1, 2, 3, 4));
        var parent = Spawn().Pivoted(Anchor.BottomLeft).Holding(corner, cover);

        parent.Sized(200, 100);

        // The right edge is 200 - 5 = 195 and the top 100 - 5 = 95; taking off 20 and 10 gives
        // (175, 85). The cover loses 1 + 3 in width and 2 + 4 in height.
        Assert.Equal(new Rect(175, 85, 20, 10), corner.WorldRect);
        Assert.Equal(new Rect(1, 4, 196, 94), cover.WorldRect);
    }

    [Fact]
    public void PointQueriesFindEnabledCollidersOfTheLayerAskedFor()
    {
        var (piece, floor) = (new BoxCollider(new(76)), new BoxCollider(new(76)));
        Spawn(floor).At(100, 0).Layer = "Floor";
        Spawn(piece).At(100, 0).Scaled(2).Layer = "Piece";

        Assert.Equal([floor, piece], BoxCollider.FindAllAt(new(100, 0)));
        Assert.Same(piece, BoxCollider.FindAt(new(100, 0), "Piece"));
        // The floor reaches from 62 to 138, but the piece at twice the scale from 24 to 176, so
        // 170 hits the piece alone.
        Assert.Equal([piece], BoxCollider.FindAllAt(new(170, 0)));

        piece.Node.SetActive(false);
        Assert.Null(BoxCollider.FindAt(new(100, 0), "Piece"));
    }
}
