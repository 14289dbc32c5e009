/*
 * Builds the four announcements that EffectBox collects through All. Each factory hands Announce a
 * clip, which holds the keyframes in seconds, together with the parts that the clip moves. Clips
 * find their parts by name or path, such as "Circle" or "Sign/olive", so a renamed node needs the
 * same change in its clip. StageClear and GameOver share Sign, which groups a banner, its words
 * and whatever stands behind them, so that one track moves them all.
 */
using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>Words over the middle of the board. Each ends itself as the board's wait for it does.</summary>
internal static class AnnouncementEffects
{
    /// <summary>
    /// The moment in StageClear at which the sign swells, the pets jump and the second confetti
    /// starts; changing it shifts all three.
    /// </summary>
    private const float Fanfare = 1.32f;

    /// <summary>
    /// Six pieces at steps of 60 degrees fill the circle in Shuffle; another count needs another
    /// step.
    /// </summary>
    private static readonly string[] s_pieces = ["heart", "leaf", "fish", "paw", "yarn", "biscuit"];
    /// <summary>
    /// The order sets the places from left to right, and each name serves as picture, node name and
    /// clip path. It must stay above s_cheer, whose initializer reads it through PetsPopUp, because
    /// static fields are initialized in textual order.
    /// </summary>
    private static readonly string[] s_pets = ["olive", "pretzel", "waffle", "clover", "sesame"];

    private static readonly Clip s_praise = new Clip(0.85f)
        .Scale("Text", (0, 0), (0.2f, 1, Ease.OutBack), (0.65f, 1.06f), (0.85f, 1.3f, Ease.InQuad))
        .Rotate("Text", (0, -14), (0.25f, 5, Ease.OutBack))
        .Fade("Text", (0.68f, 1), (0.85f, 0));

    /// <summary>
    /// The circle is already shrinking from 1.1 s, so the pieces change at 1.37 s while it closes,
    /// just after the ring and twinkles start at 1.35 s.
    /// </summary>
    private static readonly Clip s_shuffle = new Clip(1.5f)
        .Scale("Text", (0, 0), (0.25f, 1, Ease.OutBack), (1.2f, 1), (1.42f, 0, Ease.InBack))
        .Scale("Circle", (0, 0), (0.35f, 1, Ease.OutBack), (1.1f, 1), (1.42f, 0, Ease.InBack))
        .Rotate("Circle", (0, 0), (1.42f, -600));

    private static readonly Clip s_cheer = PetsPopUp(
        new Clip(2.5f).Scale(
            "Sign",
            (0, 0),
            (0.33f, 1, Ease.OutBack),
            (Fanfare - 0.1f, 1),
            (Fanfare + 0.06f, 1.12f),
            (1.65f, 1),
            (2.22f, 1),
            (2.5f, 0, Ease.InBack)
        )
    );

    /// <summary>
    /// The sign drops from 260 above and bounces to rest at 0.6 s, tilts by 4 degrees, then sinks
    /// and fades from 1.7 s.
    /// </summary>
    private static readonly Clip s_sigh = new Clip(2)
        .MoveY("Sign", (0, 260), (0.6f, 0, Ease.OutBounce), (1.7f, 0), (2, -90, Ease.InQuad))
        .Rotate("Sign", (0.7f, 0), (1.1f, -4, Ease.OutBack))
        .Fade("Sign", (0, 0), (0.15f, 1), (1.7f, 1), (2, 0));

    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.Awesome] = Awesome,
            [EffectType.Shuffle] = Shuffle,
            [EffectType.StageClear] = StageClear,
            [EffectType.GameOver] = GameOver,
        };

    /// <summary>The board waits 0.8 s.</summary>
    private static Node Awesome() =>
        Announce(
            s_praise,
            Shade(620, 0.85f),
            Rays(480, 0.8f),
            Group(Stars(12, 190, Tint.Rainbow), Spray("icons/signs/paw", 6, 200, (0.6f, 0.9f), Tint.Rainbow))
                .Over(300, 20)
                .After(0.08f),
            Lettering("effect_awesome", 96, Tint.Yellow, Color.Rgb(0x8A1F58), width: 640)
        );

    /// <summary>The pieces begin to change places after 1.37 s.</summary>
    private static Node Shuffle() =>
        Announce(
            s_shuffle,
            Shade(760, 1.45f),
            Group([
                    Sprite("Whirl", "effects/light/whirl", 5.4f).Tinted(Tint.White.WithAlpha(0.75f)),
                    .. s_pieces.Select(
                        (piece, i) => Group(Sprite(piece, $"board/pieces/{piece}", 1.3f).At(0, 215)).Rotated(i * 60)
                    ),
                ])
                .Named("Circle"),
            Lettering("effect_shuffle", 76, Tint.White, Palette.DeepAccent),
            Group(Ring(700, Tint.Ice, 0.45f), Twinkles(16, 330, Tint.Rainbow)).After(1.35f)
        );

    /// <summary>The board waits 2.5 s; the second volley falls on the last chord of the fanfare.</summary>
    private static Node StageClear() =>
        Announce(
            s_cheer,
            Shade(820, 2.5f),
            Rays(720, 2.5f),
            Confetti(36, 420, Tint.Rainbow).Over(300, 0).After(0.15f),
            Group(Confetti(44, 480, Tint.Rainbow), Stars(14, 320, Tint.Yellow)).Over(400, 0).After(Fanfare),
            Sign("banner_red", "effect_stage_clear", Color.Rgb(0x8E2026), [.. s_pets.Select(Pet)])
        );

    /// <summary>
    /// The rain and the cloud go in as parts behind the banner, so they fall and tilt with the
    /// sign. The shade's 2 s match the length of s_sigh.
    /// </summary>
    private static Node GameOver() =>
        Announce(
            s_sigh,
            Shade(820, 2),
            Sign(
                "banner_blue",
                "effect_game_over",
                Color.Rgb(0x1B4F8F),
                Wake("effects/debris/drop", 22, (0.6f, 0.8f), Tint.Ice)
                    .For(1.5f)
                    .Toward(-90, 0)
                    .Over(150, 0)
                    .Tuned(rain => (rain.Speed, rain.FacesDirection, rain.Growth) = (300, true, 1))
                    .At(0, 160),
                Sprite("Cloud", "effects/props/rain_cloud").At(0, 190)
            )
        );

    private static Node Announce(Clip clip, params ReadOnlySpan<Node> parts) =>
        Once(clip, parts).OnLayer(SortingLayers.OverUI);

    /// <summary>
    /// The parts in behind come first in the group, ahead of the banner and its words.
    /// </summary>
    private static Node Sign(string banner, string key, Color outline, params ReadOnlySpan<Node> behind) =>
        Group([
                .. behind,
                Sprite("Banner", $"effects/props/{banner}"),
                Lettering(key, 64, Tint.White, outline).At(0, 6),
            ])
            .Named("Sign");

    /// <summary>Peeps over the banner, whose upper edge is arched.</summary>
    private static Node Pet(string pet, int place)
    {
        // Runs from -2 to 2 for five pets. Place 0 gives x -208, y 112 - 16 = 96 and a turn of 12
        // degrees, while the middle pet stands at y 112, upright and larger.
        var fromMiddle = place - s_pets.Length / 2;
        return Sprite(pet, $"cast/heads/{pet}", fromMiddle == 0 ? 1.2f : 1)
            .At(fromMiddle * 104, 112 - 4 * fromMiddle * fromMiddle)
            .Rotated(-6 * fromMiddle);
    }

    /// <summary>
    /// Adds the tracks to the clip that it is given and returns that same clip.
    /// </summary>
    private static Clip PetsPopUp(Clip clip)
    {
        foreach (var (place, pet) in s_pets.Index())
        {
            // Pets start 0.11 s apart, at 0.25 s for the first and 0.69 s for the fifth, which
            // settles at 0.94 s. That must come before the key at Fanfare - 0.1 = 1.22 s to keep
            // the keys in order, which leaves room for seven pets at this spacing.
            var (path, at) = ($"Sign/{pet}", 0.25f + 0.11f * place);
            clip.Scale(path, (at, 0), (at + 0.2f, 1, Ease.OutBack))
                .MoveY(
                    path,
                    (at, -70),
                    (at + 0.25f, 0, Ease.OutBack),
                    (Fanfare - 0.1f, 0),
                    (Fanfare + 0.1f, 26, Ease.OutQuad),
                    (Fanfare + 0.5f, 0, Ease.OutBounce)
                );
        }
        return clip;
    }
}
