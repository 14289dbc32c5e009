/*
 * Plays the effect templates one by one and holds each to what its callers rely on: how long it
 * stays, how it is ended, which states it has and what it sounds like. s_contracts lists the types
 * that differ from the defaults in Contract, and Types feeds the main test. That test plays each
 * state twice, so that the second run shows whether the effect comes back from its pool unchanged.
 */
using Mellowtail.App;
using Mellowtail.Tools;
using static Mellowtail.App.EffectType;

namespace Mellowtail.Game.Tests.App.Effects;

public sealed class EffectTemplateTests : HomeTest
{
    /// <summary>
    /// Seconds an effect may stay after its contract's time is up and End has been called. With
    /// Lasts as the lower bound, BombBomb has to go off between 1 and 2.1 seconds, and an unlisted
    /// effect between 0.2 and 1.3.
    /// </summary>
    private const float LongestAfterglow = 1.1f;

    private static readonly string[] s_threeLives = ["Life0", "Life1", "Life2"];

    /// <summary>What callers rely on. An effect that is not listed ends itself soon, in the one state that it has.</summary>
    private static readonly Dictionary<EffectType, Contract> s_contracts = new()
    {
        [FlyingTile] = new(Lasts: 2.5f, End: Disable),
        [FlyingJerky] = new(Lasts: 2.5f, End: Disable),
        [FlyingMultiBlock] = new(Lasts: 2.5f, End: Disable),
        [FlyingRandomBox] = new(Lasts: 0.5f, End: Disable),
        [FinalMatchFlyingParticle] = new(Lasts: 0.25f, End: Disable),
        [FlyingMissile] = new(Lasts: 2, End: Disable),
        [ReadyItem_LineClear] = new(Lasts: 2, End: Disable),
        [IngameItem_CrossClearWave] = new(Lasts: 2, End: effect => effect.Require<DisableAfterTime>().StartTimer()),
        [EffectType.UIZoomOverlay] = new(
            Lasts: 1,
            End: effect => effect.Require<Mellowtail.App.UIZoomOverlay>().PlayEnd()
        ),
        [RainbowBack] = new(Lasts: 10, End: SwitchOff),
        [RainbowTargetGlow] = new(Lasts: 10, End: SwitchOff),
        [RandomBoxLoopEffect] = new(Lasts: 10, End: SwitchOff),
        [FlyingBoomerang] = new(Lasts: 1.25f),
        [FlyingBoomerangBomb] = new(Lasts: 1.25f),
        [BombBomb] = new(Lasts: 1),
        [RainbowRainbow] = new(Lasts: 1.8f),
        [ReadyItem_Hammer_22_Highlight] = new(Lasts: 1),
        [ReadyItem_Hammer_33_Highlight] = new(Lasts: 1),
        [ReadyItem_Hammer_22_Explosion] = new(Sound: SoundType.in_ready_item_hammer),
        [ReadyItem_Hammer_33_Explosion] = new(Sound: SoundType.in_ready_power_hammer),
        [IngameItem_OneClear] = new(Lasts: 0.65f),
        [IngameItem_CrossClear] = new(Lasts: 0.65f),
        [IngameItem_Swap] = new(Lasts: 0.85f),
        [CharacterSkillEffect] = new(Lasts: 1.9f),
        [Awesome] = new(Lasts: 0.8f),
        [Shuffle] = new(Lasts: 1.37f),
        [StageClear] = new(Lasts: 2.4f),
        [GameOver] = new(Lasts: 1.5f),
        [SpreadBlockSpread] = new(Lasts: 0.5f, States: [null, "Up", "Down", "Left", "Right"]),
        [FixBlockDestroy] = new(States: [.. s_threeLives, "Life3", "Life4", "Life5"]),
        [RandomBoxDestroy] = new(States: [.. s_threeLives, "Life3"]),
        [FixBlockSpecialDestroy] = new(States: s_threeLives),
        [LinePowerObstacleDestroy] = new(States: s_threeLives),
        [MovableObstacleDestroy] = new(States: s_threeLives),
        [RibbonDestroy] = new(States: s_threeLives),
        [ObstacleTileDestroy] = new(States: s_threeLives),
        [CatBoxDestroy] = new(States: s_threeLives),
    };

    /// <summary>
    /// Taken from the enum, so a new type is tested without being listed here and gets the default
    /// contract unless s_contracts has one. The two left out have no template. The property is
    /// public and static because MemberData needs it so.
    /// </summary>
    public static TheoryData<EffectType> Types => [.. Enum.GetValues<EffectType>().Except([None, BoomerangBomb])];

    [Theory]
    [MemberData(nameof(Types))]
    public void An_effect_is_seen_ends_in_time_and_comes_back_from_the_pool_as_new(EffectType type)
    {
        var contract = s_contracts.GetValueOrDefault(type) ?? new();
        EffectShots.LayFloor();
        // The picture of the bare floor, against which each effect must make a visible difference.
        var floor = Game.Screenshot().Pixels;

        // A type without listed states is played once over with null, which leaves the state to
        // the effect itself.
        foreach (var state in contract.States ?? [null])
        {
            var first = PlayThrough(state);
            // The tuples are equal only if the same node comes back and its whole tree starts in
            // the same pose. A tint or offset left over from the first run fails here.
            Assert.Equal(first, PlayThrough(state));
        }

        (Node Effect, string Opening) PlayThrough(string? state)
        {
            // Cleared for each run, because the sounds are compared as a complete list at its end.
            Game.PlayedSounds.Clear();
            var effect = EffectShots.Play(type, Vector2.Zero, state);
            // Taken before any time passes, so that it holds the starting pose and no movement.
            var opening = Pose(effect);
            if (state != null)
                Assert.Equal(state, effect.Require<Animator>().CurrentState);

            Game.RunFor(0.2f);
            Assert.False(floor.SequenceEqual(Game.Screenshot().Pixels), "It draws nothing.");
            // The first 0.2 seconds have already run. This is zero for the default contract, so
            // Lasts must not be shorter than that.
            Game.RunFor(contract.Lasts - 0.2f);
            Assert.True(effect.ActiveSelf, "It ends too soon.");

            // Effects that end themselves have no End and simply run out. The others would stay
            // on, or stay too long, until their caller acts.
            contract.End?.Invoke(effect);
            Game.RunUntil(() => !effect.ActiveSelf, LongestAfterglow);
            // The player's pet may walk about in the room meanwhile.
            Assert.Equal(
                contract.Sound is { } sound ? [sound] : [],
                Game.PlayedSounds.Where(played => played is not (SoundType.out_dog_step or SoundType.out_cat_step))
            );
            return (effect, opening);
        }
    }

    [Theory]
    [InlineData(FlyingTile)]
    [InlineData(FlyingJerky)]
    public void A_flight_that_never_arrives_does_not_hold_the_stage_up_for_good(EffectType type)
    {
        // No one calls the Disabler here, unlike in the contract, so the effect has to go off by
        // itself within the limit.
        EffectManager.Current.ShowEffect(type);

        Game.RunUntil(() => !EffectManager.Current.IsEffectOn(type), withinSeconds: 5);
    }

    [Fact]
    public void The_small_hammer_strikes_the_middle_of_the_square_whose_lower_left_cell_it_is_shown_on()
    {
        var mark = EffectManager.Current.ShowEffect(ReadyItem_Hammer_22_Highlight, new Vector2(76, 152))!["Mark"];

        // The mark sits 38 to the right of and 38 above the point given: 76 + 38 = 114 and 152 +
        // 38 = 190.
        Assert.Equal(new Vector2(114, 190), mark.WorldPosition);
    }

    /// <summary>
    /// Asks the effect's own component to end it, which may leave it active for a while, within
    /// LongestAfterglow.
    /// </summary>
    private static void Disable(Node effect) => effect.Require<Disabler>().Disable();

    /// <summary>
    /// Ends the effect at once, so the wait that follows in the test is already over.
    /// </summary>
    private static void SwitchOff(Node effect) => effect.SetActive(false);

    /// <summary>
    /// Writes one line for each node of the tree, as text so that two poses compare by value and a
    /// failure shows where they differ. The particle count is null for a node without a particle
    /// system, and particles left from an earlier use change it.
    /// </summary>
    private static string Pose(Node effect) =>
        string.Join(
            '\n',
            effect.Tree().Select(n => (n.Name, n.Offset, n.Rotation, n.Scale, n.Alpha, n.Get<ParticleSystem>()?.Count))
        );

    /// <param name="Lasts">Seconds for which the effect must stay.</param>
    /// <param name="End">How its caller ends it then, if it does not end itself.</param>
    private sealed record Contract(
        float Lasts = 0.2f,
        Action<Node>? End = null,
        string?[]? States = null,
        SoundType? Sound = null
    );
}
