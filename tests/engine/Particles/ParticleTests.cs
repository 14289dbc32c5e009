/*
 * Runs particle systems and trails for a known time and checks their number and the quads they
 * draw. Spawn puts the component in the world, Game.RunFor or StepAndDraw moves time on, and
 * Device.Quads holds what was drawn.
 */
namespace Mellowtail.Engine.Tests.Particles;

public sealed class ParticleTests : WorldTest
{
    [Fact]
    public void AnEmitterRunsItsCourseAndStartsAfreshWhenReused()
    {
        var system = new ParticleSystem(Square(4))
        {
            Delay = 0.2f,
            Burst = 5,
            Rate = 21,
            Duration = 0.5f,
        };
        var node = Spawn(system);
        int CountAfter(float seconds)
        {
            Game.RunFor(seconds);
            return system.Count;
        }

        // Emission lasts from 0.2 s to 0.7 s and gives 5 + 21 × 0.5 = 15.5, so 15 whole particles.
        // The calls add up, looking at 0.1 s, 0.9 s and 1.9 s: before the delay ends, with all
        // alive, and with all gone.
        Assert.Equal([0, 15, 0], [CountAfter(0.1f), CountAfter(0.8f), CountAfter(1)]);

        node.SetActive(false);
        node.SetActive(true);
        Assert.Equal(15, CountAfter(0.9f));
        // A fresh generator with the same seed gives the same number, so the particles have drawn
        // none from the game's Rng.
        Assert.Equal(new Random(new HeadlessOptions().Seed).Next(0, 1000), Rng.Range(0, 1000));
    }

    [Fact]
    public void ABurstThatFansOutLeavesNoDirectionEmpty()
    {
        Spawn(
            new ParticleSystem(Square(4))
            {
                Burst = 12,
                Radius = 100,
                Direction = (0, 180),
                FansOut = true,
            }
        );
        StepAndDraw(1);

        // Atan2Pi gives the angle as a fraction of a half turn, so times 12 it numbers sectors of
        // 15 degrees. One particle must lie in each, in order.
        var twelfths = Device.Quads.Select(quad => (int)(float.Atan2Pi(quad.Place.Y, quad.Place.X) * 12));
        Assert.Equal(Enumerable.Range(0, 12), twelfths);
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 200)]
    public void ParticlesStartWhereTheNodeWasPlacedAndMayStayBehind(bool inWorldSpace, float x)
    {
        var node = Spawn(
            new ParticleSystem(Square(4))
            {
                Burst = 1,
                Direction = 90,
                Speed = 60,
                InWorldSpace = inWorldSpace,
            }
        );
        // Moved after spawning but before the first frame, so the burst must start at 200 and not
        // at 0.
        node.At(200, 0);
        Game.Step();

        node.At(300, 0);
        StepAndDraw(30);

        // 30 frames are half a second, so at speed 60 the particle has risen by 30. It follows the
        // node to 300, or stays at 200 in world space.
        AssertNear(new(x, 30), Assert.Single(Device.Quads).Place);
    }

    [Fact]
    public void ATrailFollowsItsNodeFadesAwayAndLeavesNoStreakOnceCleared()
    {
        var trail = new TrailRenderer(Square(4));
        Spawn(trail).TweenPosition(new(100, 0), 0.1f);
        // Six frames last the tween's 0.1 s, so the newest end of the trail has reached x = 100.
        StepAndDraw(6);
        Assert.Equal(Screen.Width / 2 + 100, Device.Quads[^1].Bounds.Right, 0.01f);

        trail.Node.At(-300, 0);
        // Cleared after the move, so the jump from 100 to -300 leaves nothing to draw.
        trail.Clear();
        StepAndDraw();
        Assert.Empty(Device.Quads);

        trail.Node.At(-200, 0);
        StepAndDraw();
        Assert.Single(Device.Quads);
        StepAndDraw(30);
        Assert.Empty(Device.Quads);
    }
}
