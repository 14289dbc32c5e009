/*
 * Builds, for each kind of obstacle, one small burst per remaining count and lets an animator
 * choose among them. All passes ByLife the number of counts and a builder; ByLife calls the
 * builder for 0 up to that number less one and names each result after the matching entry of
 * s_lives. The results start inactive, and playing a state shows the child of that name. The
 * colour arrays are indexed by the same count, so their order matters.
 */
using static Mellowtail.App.Fx;

namespace Mellowtail.App;

/// <summary>
/// Hits on obstacles, shown on the obstacle's cell; each ends itself. The state "Life n" is the hit on an obstacle whose
/// count was n before it, so "Life0" is the one that removes it.
/// </summary>
internal static class ObstacleEffects
{
    /// <summary>
    /// Indexed by count. Its length also sets how many states s_lives holds, so it must be at least
    /// as long as the largest number given to ByLife. Each entry after the first needs its own
    /// "bowl_n" picture, which Bowl tosses.
    /// </summary>
    private static readonly Color[] s_bowls = [Tint.Teal, Tint.Yellow, Tint.Red, Tint.Blue, Tint.Pink, Tint.Purple];
    /// <summary>
    /// Indexed by count, from pale to dark. The first entry also tints the dust of every hit in
    /// Stone.
    /// </summary>
    private static readonly Color[] s_stones = [Color.Rgb(0xEDEAE4), Color.Rgb(0xBCC3CE), Color.Rgb(0x8C97AB)];
    /// <summary>
    /// Indexed by count; Chestnut takes one entry for bang, sparks and husks, so the three match.
    /// </summary>
    private static readonly Color[] s_husks = [Color.Rgb(0xEBC765), Color.Rgb(0xCBD65C), Color.Rgb(0xB4CC4A)];
    /// <summary>
    /// Four entries give the states for counts 0 to 3.
    /// </summary>
    private static readonly Color[] s_presents = [Tint.Teal, Tint.Blue, Tint.Purple, Tint.Red];

    // Each state shows the child of its own name.
    private static readonly AnimatorState[] s_lives =
    [
        .. Enumerable
            .Range(0, s_bowls.Length)
            .Select(AnimatorHash.GetAnimatorHashByCount)
            .Select(life => new AnimatorState(life, new Clip(0).Show(life, (0, true)))),
    ];

    /// <summary>
    /// The number given to ByLife is one more than the highest count that has an effect: 3 covers
    /// counts 0, 1 and 2. An obstacle with a higher count needs a larger number and a builder that
    /// handles it.
    /// </summary>
    public static Dictionary<EffectType, Func<Node>> All =>
        new()
        {
            [EffectType.FixBlockDestroy] = () => ByLife(s_bowls.Length, Bowl),
            [EffectType.FixBlockSpecialDestroy] = () => ByLife(s_stones.Length, Stone),
            [EffectType.LinePowerObstacleDestroy] = () => ByLife(s_husks.Length, Chestnut),
            [EffectType.MovableObstacleDestroy] = () => ByLife(3, Orange),
            [EffectType.RibbonDestroy] = () => ByLife(3, Chain),
            [EffectType.ObstacleTileDestroy] = () => ByLife(3, Ice),
            [EffectType.CatBoxDestroy] = () => ByLife(3, CardboardBox),
            [EffectType.RandomBoxDestroy] = () => ByLife(s_presents.Length, Present),
        };

    /// <summary>
    /// Child and state take their name from the same entry, so they cannot drift apart. With 3
    /// lives it makes three children and passes on the first three states; more lives than s_lives
    /// holds would throw.
    /// </summary>
    private static Node ByLife(int lives, Func<int, Node> hit) =>
        Once([.. Enumerable.Range(0, lives).Select(life => hit(life).Named(s_lives[life].Name).Inactive())])
            .With(new Animator(s_lives[..lives]));

    /// <summary>
    /// Above 0 a whole bowl in that count's colour is knocked off; at 0 the last one breaks into
    /// shards, so no "bowl_0" picture is asked for.
    /// </summary>
    private static Node Bowl(int life) =>
        Group(
            life == 0 ? Puffs(6, 52, 46, Tint.Dust) : Ring(100, s_bowls[life]),
            Glint(70),
            Debris("biscuit", life == 0 ? 6 : 3),
            life == 0 ? Debris("shard", 7, s_bowls[life]) : Toss($"effects/debris/bowl_{life}", 0.9f).At(0, 12)
        );

    /// <summary>
    /// A crystal flies off at every count; only the amount of dust and chunks grows at 0.
    /// </summary>
    private static Node Stone(int life) =>
        Group(
            Puffs(life == 0 ? 7 : 3, 52, 48, s_stones[0]),
            Debris("chunk", life == 0 ? 10 : 6, s_stones[life]),
            Toss("effects/debris/crystal", 1.2f),
            Twinkles(3, 56, Tint.Teal)
        );

    /// <summary>
    /// Counts 1 and 2 differ in colour alone; 0 is also larger.
    /// </summary>
    private static Node Chestnut(int life) =>
        Group(
            Bang(life == 0 ? 104 : 70, s_husks[life], 0.2f),
            Sparks(6, 66, s_husks[life]),
            Debris("husk", life == 0 ? 8 : 5, s_husks[life])
        );

    /// <summary>
    /// Count 1 tosses a whole picture in place of peel. The others throw 2 + count bits: 2 at 0 and
    /// 4 at 2.
    /// </summary>
    private static Node Orange(int life) =>
        Group(
            Splat(life == 0 ? 104 : 70, Tint.Orange),
            Splash(life == 0 ? 11 : 7, 76, Tint.Orange, Tint.Yellow),
            life == 1 ? Toss("board/obstacles/orange_0", 0.7f) : Debris("peel", 2 + life)
        );

    /// <summary>
    /// The beam lies level until turned, so count 2 cuts upright and counts 1 and 0 along opposite
    /// diagonals.
    /// </summary>
    private static Node Chain(int life) =>
        Group(
            Beam(140, Tint.White, 0.22f)
                .Rotated(
                    life switch
                    {
                        0 => -45,
                        1 => 45,
                        _ => 90,
                    }
                ),
            Sparks(6, 62, Tint.Golden),
            Debris("link", life == 0 ? 8 : 5).Over(36, 36)
        );

    /// <summary>
    /// Gives 6, 8 and then 10 shards as the count falls from 2 to 0. The formula reaches zero at 5,
    /// so more counts would need another one.
    /// </summary>
    private static Node Ice(int life) =>
        Group(
            Flash(110, Tint.Blue),
            Debris("shard", 10 - 2 * life, Tint.Ice, Tint.White).Over(44, 44).Faster(0.8f),
            Spray("effects/debris/snowflake", 3, 60, (0.7f, 1.1f))
        );

    /// <summary>Loses its straps, then its tape, then falls apart. Boxes with and without a kitten share it.</summary>
    private static Node CardboardBox(int life) =>
        Group(
            Puffs(life == 0 ? 7 : 3, 54, 46, Tint.Dust),
            Debris("scrap", life == 0 ? 9 : 3, Tint.Cardboard),
            life switch
            {
                0 => Ring(116, Tint.Dust),
                1 => Debris("splinter", 4, Tint.Cream),
                _ => Debris("strand", 5, Tint.Red),
            }
        );

    /// <summary>Loses a star to each hit. "Life0" is played later, as the opened present gives up its contents.</summary>
    private static Node Present(int life) =>
        life == 0
            ? Group(
                Rays(220, 0.5f),
                Bang(120, Tint.Yellow),
                Debris("scrap", 6, s_presents[life]),
                Confetti(16, 120, Tint.Rainbow)
            )
            : Group(
                Ring(104, s_presents[life]),
                Glint(70),
                Debris("scrap", 5, s_presents[life]),
                Toss(Star, 1.1f).Tinted(Tint.Yellow)
            );
}
