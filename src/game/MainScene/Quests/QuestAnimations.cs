/*
 * Builds the node that acts out a furniture step: a hidden picture for each prop, an animator with
 * a state for each action name, and the component that plays the clips' sounds.
 * AnimatorHash.QuestAnimations is paired with s_clips by position, so adding or moving an action
 * means the same change in both. The clips reach the props by the names in s_props. Each clip
 * starts its sound at time 0, then shows and moves the props it needs; Build only assembles them
 * and plays nothing itself.
 */
namespace Mellowtail.MainScene;

/// <summary>
/// What a furniture step is seen doing before the furniture changes: knocking it together, sweeping, wiping,
/// searching, pointing, painting, feeding, watering, or, among the pets, stroking and scuffling.
/// </summary>
internal static class QuestAnimations
{
    /// <summary>
    /// Seconds each clip runs, also used as the time of closing keys such as a fade to 0. The other
    /// keys are plain numbers, the latest at 1.35 in the wiping clip, so a shorter length than that
    /// would leave keys past the end.
    /// </summary>
    private const float Length = 1.6f;
    /// <summary>
    /// Side of the square given to the root and to each prop alike. It does not bound the motion:
    /// the stroking hearts rise to y 220.
    /// </summary>
    private const float PropSize = 240;

    /// <summary>
    /// Each name is both the node name that the clips' tracks refer to and the file name under
    /// Story/props, so a rename has to reach both. Nothing looks a prop up by its position here,
    /// unlike the clips.
    /// </summary>
    private static readonly string[] s_props =
    [
        "hammer",
        "broom",
        "sponge",
        "magnifier",
        "pointer",
        "roller",
        "bowl",
        "watering_can",
        "hearts",
        "scuffle",
        "sparkle",
        "dust",
    ];

    // In the order of the animation types, from placing an item to a scuffle.
    private static readonly Clip[] s_clips =
    [
        new Clip(Length)
            .Event<SoundPlayerForAnimator>(0, sound => sound.PlayFX(SoundType.out_animations_hammer))
            .Show("hammer", (0, true), (1.2f, false))
            .Move("hammer", At(0, 90, 80))
            .Rotate("hammer", (0, 0), (0.2f, 40), (0.35f, -10), (0.55f, 40), (0.7f, -10), (0.9f, 40), (1.05f, -10))
            .Show("sparkle", (0, false), (1.05f, true))
            .Scale("sparkle", (1.05f, 0), (1.3f, 1.2f, Ease.OutBack), (Length, 0.8f))
            .Fade("sparkle", (1.3f, 1), (Length, 0)),
        new Clip(Length)
            .Event<SoundPlayerForAnimator>(0, sound => sound.PlayFX(SoundType.out_animations_sweep))
            .Show("broom", (0, true))
            .Move("broom", At(0, -110, 40), At(0.4f, 110, 20), At(0.8f, -110, 40), At(1.2f, 110, 20))
            .Rotate("broom", (0, 20), (0.4f, -20), (0.8f, 20), (1.2f, -20), (Length, 0))
            .Show("dust", (0, true))
            .Move("dust", At(0, 0, -40), At(Length, 0, 40))
            .Fade("dust", (0, 0), (0.3f, 0.9f), (Length, 0))
            .Scale("dust", (0, 0.6f), (Length, 1.4f)),
        new Clip(Length)
            .Event<SoundPlayerForAnimator>(0, sound => sound.PlayFX(SoundType.out_animations_wiping))
            .Show("sponge", (0, true))
            .Move("sponge", At(0, -90, 40), At(0.4f, 90, 40), At(0.8f, 90, -40), At(1.2f, -90, -40), At(Length, 0, 0))
            .Show("sparkle", (0, false), (1.2f, true))
            .Fade("sparkle", (1.2f, 0), (1.35f, 1), (Length, 0)),
        new Clip(Length)
            .Event<SoundPlayerForAnimator>(0, sound => sound.PlayFX(SoundType.out_animations_observe))
            .Show("magnifier", (0, true))
            .Move("magnifier", At(0, -120, 0), At(0.5f, 0, 80), At(1, 120, 0), At(Length, 0, -20))
            .Scale("magnifier", (0, 1), (0.5f, 1.15f), (1, 1), (Length, 1.25f, Ease.OutBack)),
        new Clip(Length)
            .Event<SoundPlayerForAnimator>(0, sound => sound.PlayFX(SoundType.out_animations_pointing))
            .Show("pointer", (0, true))
            .MoveY("pointer", (0, 140), (0.4f, 40, Ease.OutCubic), (0.6f, 70), (0.8f, 40), (1, 70), (1.2f, 40))
            .Scale("pointer", (0.4f, 1), (0.5f, 0.88f), (0.6f, 1), (0.8f, 0.88f), (1, 1))
            .Show("sparkle", (0, false), (1.2f, true))
            .Fade("sparkle", (1.2f, 1), (Length, 0)),
        new Clip(Length)
            .Event<SoundPlayerForAnimator>(0, sound => sound.PlayFX(SoundType.out_animations_brush))
            .Show("roller", (0, true))
            .Move(
                "roller",
                At(0, -80, 120),
                At(0.4f, -80, -100),
                At(0.8f, 80, 120),
                At(1.2f, 80, -100),
                At(Length, 0, 0)
            )
            .Rotate("roller", (0, -8), (0.4f, 8), (0.8f, -8), (1.2f, 8), (Length, 0)),
        new Clip(Length)
            .Event<SoundPlayerForAnimator>(0, sound => sound.PlayFX(SoundType.out_animations_feed))
            .Show("bowl", (0, true))
            .MoveY("bowl", (0, 220), (0.45f, 0, Ease.OutBounce))
            .Squash("bowl", At(0.45f, 1.2f, 0.8f), At(0.65f, 1, 1))
            .Show("hearts", (0, false), (0.8f, true))
            .MoveY("hearts", (0.8f, 40), (Length, 180))
            .Fade("hearts", (0.8f, 1), (Length, 0)),
        new Clip(Length)
            .Event<SoundPlayerForAnimator>(0, sound => sound.PlayFX(SoundType.out_animations_water))
            .Show("watering_can", (0, true))
            .Move("watering_can", At(0, -150, 150))
            .Rotate("watering_can", (0, 0), (0.4f, -35), (1.2f, -35), (Length, 0))
            .Show("sparkle", (0, false), (0.5f, true))
            .Scale("sparkle", (0.5f, 0.4f), (1.2f, 1.3f))
            .Fade("sparkle", (0.5f, 0), (0.8f, 1), (Length, 0)),
        new Clip(Length)
            .Event<SoundPlayerForAnimator>(0, sound => sound.PlayFX(SoundType.out_animations_stroke))
            .Show("hearts", (0, true))
            .MoveY("hearts", (0, 60), (Length, 220))
            .Scale("hearts", (0, 0.4f), (0.4f, 1.1f, Ease.OutBack), (Length, 1))
            .Fade("hearts", (1.1f, 1), (Length, 0)),
        new Clip(Length)
            .Event<SoundPlayerForAnimator>(0, sound => sound.PlayFX(SoundType.out_animations_fight))
            .Show("scuffle", (0, true))
            .Rotate(
                "scuffle",
                (0, -10),
                (0.15f, 10),
                (0.3f, -10),
                (0.45f, 10),
                (0.6f, -10),
                (0.75f, 10),
                (0.9f, -10),
                (1.2f, 0)
            )
            .Scale("scuffle", (0, 0.6f), (0.3f, 1.1f, Ease.OutBack), (1.2f, 1), (Length, 0.2f))
            .Show("dust", (0, true))
            .Fade("dust", (0, 0.3f), (0.6f, 1), (Length, 0))
            .Scale("dust", (0, 0.8f), (Length, 1.6f)),
    ];

    /// <summary>
    /// Makes a key from a time and a pair of numbers, with no easing given. Move tracks take the
    /// pair as a position, the squash track as a scale: At(0.45f, 1.2f, 0.8f) widens and flattens
    /// the bowl as it lands, and At(0.65f, 1, 1) restores it.
    /// </summary>
    private static Key<Vector2> At(float time, float x, float y) => (time, new Vector2(x, y));

    /// <summary>The animation object, with every prop in it hidden until a state shows it.</summary>
    public static Node Build()
    {
        var node = new Node("QuestAnimation").Sized(PropSize, PropSize);
        // A prop left active here would also be seen in clips that never mention it; the hammer
        // clip, for one, shows only the hammer and the sparkle.
        foreach (var prop in s_props)
            node.Holding(
                new Node(prop)
                    .Sized(PropSize, PropSize)
                    .With(new Image(Resources.Load<Picture>($"Story/props/{prop}")) { Mode = ImageMode.Fit })
                    .Inactive()
            );
        // The sound component sits on the animator's node because the clips' events ask for it by
        // type. Each name takes the clip at its own index, so the fourth gets the magnifier; a
        // name beyond the ten clips would throw here, while a clip beyond the last name would be
        // dropped silently.
        return node.With(new SoundPlayerForAnimator())
            .With(
                new Animator([
                    .. AnimatorHash.QuestAnimations.Select((name, index) => new AnimatorState(name, s_clips[index])),
                ])
            );
    }
}
