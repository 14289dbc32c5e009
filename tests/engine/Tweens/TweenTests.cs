/*
 * Tests tweens on nodes: delays, paths, yoyos, early ends and callbacks. Game time moves only
 * through RunFor, so each expected position follows from the seconds run so far.
 */
namespace Mellowtail.Engine.Tests.Tweens;

public sealed class TweenTests : WorldTest
{
    private readonly Node m_node = new();

    public TweenTests() => World.Scene.Add(m_node);

    [Fact]
    public void ADelayedTweenStartsFromWhereTheNodeIsThenAndEndsExactly()
    {
        m_node
            .TweenPosition(new(200, 0), 1)
            .Eased(Ease.InQuad)
            .Delayed(0.5f)
            .OnStart(() => Note("start"))
            .OnComplete(() => Note($"complete at {m_node.Position.X}"));
        Game.RunFor(0.4f);
        // Moved during the delay, so the tween starts from 100. After 1 second it is halfway,
        // where InQuad gives 0.25: 100 + 0.25 × 100 = 125.
        m_node.At(100, 0);
        AssertNoted();

        Game.RunFor(0.6f);
        AssertNear(new(125, 0), m_node.Position);
        Game.RunFor(0.5f);
        AssertNoted("start", "complete at 200");
    }

    [Fact]
    public void APathBySpeedRunsEvenlyThroughThePointsItWasGiven()
    {
        // The path is 100 + 0 + 300 = 400 long and takes 2 seconds at speed 200. After 1 second it
        // is 100 past the corner; the repeated point adds no length.
        List<Vector2> points = [new(100, 0), new(100, 0), new(100, 300)];
        var tween = m_node.TweenPath(points, 200).BySpeed().Eased(Ease.Linear);
        // The tween must have taken its own copy of the points.
        points.Clear();

        Game.RunFor(1);
        AssertNear(new(100, 100), m_node.Position);
        Game.RunFor(1);
        Assert.True(tween.IsDone);
    }

    /// <summary>
    /// With x at 0 the node is already there, so the path has neither length nor duration but must
    /// still complete.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void APathOfOnePointCompletes(float x)
    {
        m_node.TweenPath([new(x, 0)], 100).BySpeed().OnComplete(() => Note("complete"));

        Game.RunFor(1);

        AssertNoted("complete");
        Assert.Equal(x, m_node.Position.X);
    }

    [Fact]
    public void ARelativeYoyoSwingsWithoutDrifting()
    {
        var tween = m_node.At(5, 0).TweenPositionBy(new(0, 10), 0.5f).Yoyo();

        // 10.5 seconds are 21 swings of 0.5, an odd number, so the node is at the far end.
        Game.RunFor(10.5f);
        AssertNear(new(5, 10), m_node.Position);
        Game.RunFor(0.5f);
        AssertNear(new(5, 0), m_node.Position);
        Assert.False(tween.IsDone);
    }

    [Fact]
    public void KillingOrDestroyingATargetEndsItsTweensAloneWithoutCompleting()
    {
        var (destroyed, other) = (Spawn().Named("destroyed"), Spawn().Named("other"));
        foreach (var node in new[] { m_node, destroyed, other })
            node.TweenAlpha(0, 1).Eased(Ease.Linear).OnComplete(() => Note(node.Name));
        Game.RunFor(0.5f);

        m_node.KillTweens();
        destroyed.Destroy();
        Game.RunFor(1);

        Assert.Equal(0.5f, m_node.Alpha, 0.001f);
        AssertNoted("other");
    }

    [Fact]
    public void ATweenEndedByItsOwnCallbackDoesNotComplete()
    {
        var doomed = Spawn();
        m_node.TweenValue(0, 1, 1, _ => m_node.KillTweens()).OnComplete(() => Note("killed"));
        // With no duration this would start and complete in one go, were it not destroyed by its
        // own start callback.
        doomed.TweenAlpha(0, 0).OnStart(doomed.Destroy).OnComplete(() => Note("destroyed"));

        Game.RunFor(2);

        AssertNoted();
    }

    [Fact]
    public void CompletionMayStartTheNextTweenAndAnExceptionEndsOnlyOne()
    {
        m_node.TweenValue(0, 1, 1, _ => throw new FormatException());
        m_node.TweenScale(2, 0.1f).OnComplete(() => m_node.TweenScale(3, 0.1f));

        // One fault in half a second shows that the throwing tween ended and was not run again
        // each frame.
        Assert.Single(Game.CollectFaults(() => Game.RunFor(0.5f)));
        Assert.Equal(new Vector2(3), m_node.Scale);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The value may move by 0.01 either way in a thousandth of the time, which leaves room
            // for eases that swing back.
            for (var step = 0; step < 1000; step++)
                Assert.InRange(ease.Apply((step + 1) / 1000f) - ease.Apply(step / 1000f), -0.01f, 0.01f);
        }
    }
}
