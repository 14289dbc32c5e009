/*
 * Checks small UI helpers that need no running game: icon sizing, keeping a rectangle inside
 * another, star counts and the choice of an animator hash. The cases feed them values at and
 * beyond their limits.
 */
using Mellowtail.App;
using static Mellowtail.App.KORVUtility;

namespace Mellowtail.Game.Tests.App;

public sealed class SmallPartsTests
{
    /// <summary>
    /// The limit is 80. A 50 x 100 picture shrinks by 80 / 100 to 40 x 80, and 20 x 10 already
    /// fits, so it grows to 80 x 40 only when forced. A rate of 2 simply doubles the size, even
    /// past the limit.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 0, false, 40, 80)]
    [InlineData(20, 10, 0, false, 20, 10)]
    [InlineData(20, 10, 0, true, 80, 40)]
    [InlineData(50, 100, 2, true, 100, 200)]
    public void An_icon_keeps_its_shape_within_its_limit(int width, int height, float rate, bool force, int x, int y)
    {
        var image = new Node().Add(new Image(new Picture("icon", new Vector2(width, height), _ => { })));

        SetImageNativeFixedSize(image, 80, rate, force);

        Assert.Equal(new Vector2(x, y), image.Node.Size);
    }

    /// <summary>
    /// The outer square spans -50 to 50, so a 20 wide square stops at 50 - 10 = 40. One that is 300
    /// wide cannot fit and lines up its left edge instead: 100 - 150 = -50.
    /// </summary>
    [Theory]
    [InlineData(20, BoundCheck.horizontal | BoundCheck.vertical, 40, -40)]
    [InlineData(20, BoundCheck.vertical, 60, -40)]
    [InlineData(300, BoundCheck.horizontal, 100, -60)]
    public void A_rectangle_is_moved_back_inside_on_the_chosen_axes(int size, BoundCheck axes, int x, int y)
    {
        var inner = new Node().Sized(size, size).At(60, -60);

        SetBoundInRect(inner, new Node().Sized(100, 100), axes);

        Assert.Equal(new Vector2(x, y), inner.WorldPosition);
    }

    [Fact]
    public void As_many_stars_are_shown_as_there_are()
    {
        var stars = new Node().Holding(new Node(), new Node(), new Node()).Add(new ChildOnOffer());

        foreach (var (count, shown) in new[] { (2, "**-"), (-1, "---"), (7, "***") })
        {
            stars.SetCount(count);
            Assert.Equal(shown, string.Concat(stars.Node.Children.Select(star => star.ActiveSelf ? '*' : '-')));
        }
    }

    /// <summary>
    /// A count of 7 falls back to Life0 and is not held at Life6.
    /// </summary>
    [Fact]
    public void A_count_of_hits_without_a_state_of_its_own_shows_as_none() =>
        Assert.Equal(
            ["Life0", "Life1", "Life6", "Life0"],
            new[] { -1, 1, 6, 7 }.Select(AnimatorHash.GetAnimatorHashByCount)
        );
}
