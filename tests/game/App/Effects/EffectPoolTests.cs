/*
 * Checks how EffectManager hands out, reuses and switches off effects. Each type has a pool, a
 * node named after the type whose children are its effects. An inactive child is free to be shown
 * again, so tests end an effect by deactivating it or by letting its own timer do so. They compare
 * the nodes they get back to tell a reused effect from a new one.
 */
using Mellowtail.App;
using Mellowtail.Board;
using static Mellowtail.App.EffectType;

namespace Mellowtail.Game.Tests.App.Effects;

public sealed class EffectPoolTests : HomeTest
{
    private static EffectManager Effects => EffectManager.Current;

    [Fact]
    public void A_pool_grows_only_while_all_of_its_effects_are_busy()
    {
        var ready = Effects.Node[nameof(FlyingTile)].Children.ToList();

        // Ten effects are ready, so the first ten come from the pool in order and the eleventh has
        // to be made.
        var shown = Enumerable.Range(0, 11).Select(_ => Effects.ShowEffect(FlyingTile)!).ToList();
        Assert.Equal(ready, shown[..10]);
        Assert.DoesNotContain(shown[10], ready);

        shown[3].SetActive(false);
        Assert.Same(shown[3], Effects.ShowEffect(FlyingTile));
        // The pool still holds the same eleven in the same order: reuse neither adds nor moves a
        // child.
        Assert.Equal(shown, Effects.Node[nameof(FlyingTile)].Children);
    }

    [Fact]
    public void A_reused_effect_has_lost_its_placement_and_its_flight()
    {
        var missile = Effects.ShowEffect(FlyingMissile, new Vector2(50, 60))!.Rotated(90).Scaled(2);
        // The flight is cut off by the deactivation. If it lived on, it would carry the reused
        // missile away during the half second below.
        missile.TweenWorldPosition(new Vector2(900), 1);
        missile.SetActive(false);

        Assert.Same(missile, Effects.ShowEffect(FlyingMissile));
        Game.RunFor(0.5f);

        Assert.Equal((Vector2.Zero, 0, Vector2.One), (missile.WorldPosition, missile.Rotation, missile.Scale));
    }

    [Fact]
    public void Warming_up_makes_ten_each_of_the_common_effects_silently_and_frees_them_a_frame_later()
    {
        // Without the old manager, Place builds a fresh one, whose pools can be seen while they
        // are still warming up.
        Effects.Node.Destroy();
        EffectManager.Place().SetParent(null);
        var pools = Effects.Node.Children.Where(child => child.Get<EffectBox>() is null).ToList();
        // Nineteen pools, each with ten active effects.
        Assert.Equal(Enumerable.Repeat(10, 19), pools.Select(pool => pool.Children.Count(effect => effect.ActiveSelf)));

        Game.Step();
        Game.Step();

        Assert.DoesNotContain(pools.SelectMany(pool => pool.Children), effect => effect.ActiveSelf);
        // The pet may be walking about the home behind; its steps are none of the effects'.
        Assert.Empty(Game.PlayedSounds.Except([SoundType.out_dog_step, SoundType.out_cat_step]));
    }

    [Theory]
    [InlineData(None)]
    [InlineData(BoomerangBomb)]
    public void A_type_without_a_template_shows_nothing(EffectType type)
    {
        Assert.Null(Effects.ShowEffect(type, Vector2.One, AnimatorHash.Life1));
        Assert.False(Effects.IsEffectOn(type));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_delayed_effect_is_shown_late_and_may_be_kept_for_its_wave(bool isKept)
    {
        var (board, shown) = (new TileBoard(), new List<Node>());
        // With a delay of 0.5 seconds nothing may appear after 0.4, and exactly one effect after
        // 0.6. Only one marked as looping is put on the board's list of managed effects.
        Effects.ShowDelayedEffect(new(RainbowTargetGlow, shown.Add, preDelay: 0.5f, isLoopInSequence: isKept), board);

        Game.RunFor(0.4f);
        Assert.Empty(shown);
        Game.RunFor(0.2f);

        Assert.True(Assert.Single(shown).ActiveSelf);
        Assert.Equal(isKept ? shown : [], board.ManagedEffectDuringSequence);
    }

    [Fact]
    public void Switching_all_off_also_drops_flights_and_waiting_effects()
    {
        var hasArrived = false;
        Effects.ShowEffect(FlyingTile)!.TweenWorldPosition(new Vector2(300), 0.5f).OnComplete(() => hasArrived = true);
        Effects.ShowDelayedEffect(new(RainbowBack, null, preDelay: 0.5f), new TileBoard());

        Effects.AllEffectsOff();
        // Outlasts both the flight and the delay of 0.5 seconds, so a survivor of either would be
        // noticed.
        Game.RunFor(1);

        Assert.False(hasArrived || Effects.IsEffectOn(FlyingTile) || Effects.IsEffectOn(RainbowBack));
    }

    [Fact]
    public void A_manual_timer_waits_to_be_started_on_every_use()
    {
        // The second round takes the effect from the pool, where a timer left running from the
        // first would end it too early.
        for (var use = 0; use < 2; use++)
        {
            var wave = Effects.ShowEffect(IngameItem_CrossClearWave)!;
            Game.RunFor(2);
            wave.Require<DisableAfterTime>().StartTimer();
            Game.Step();
            Assert.True(wave.ActiveSelf);

            Game.RunUntil(() => !wave.ActiveSelf, withinSeconds: 0.3f);
        }
    }

    [Fact]
    public void A_shooters_particles_die_at_its_target()
    {
        var effect = Effects.ShowEffect(RainbowParticleShooter, new Vector2(100, 100))!;
        var (shooter, stream) = (effect.Require<ParticleShooter>(), effect.GetInChildren<ParticleSystem>()!);

        // The target is set before Shoot, which aims the stream and fits its reach to it.
        shooter.Target = new Node().At(-200, 500);
        shooter.Shoot();

        // The farthest a particle gets is its top speed times its longest life along the stream's
        // own x axis. Rounding takes out the float error of the turn.
        var end = stream.Node.ToWorld(new Vector2(stream.Speed.Max * stream.Lifetime.Max, 0));
        Assert.Equal(shooter.Target.WorldPosition, Vector2.Round(end));
        Assert.Equal(100, stream.Rate);
    }

    [Fact]
    public void A_follower_takes_its_pieces_place_and_size_but_not_its_turn()
    {
        var piece = new Node().At(30, 40).Scaled(0.5f).Rotated(20);
        // Without a parent, the piece's own offset, scale and rotation are also its placement in
        // the world.
        piece.SetParent(null);
        var effect = Effects.ShowEffect(RandomBoxLoopEffect)!;

        effect.Require<TargetFollower>().target = piece;
        Game.Step();

        Assert.Equal((piece.WorldPosition, piece.Scale, 0), (effect.WorldPosition, effect.Scale, effect.Rotation));
    }
}
