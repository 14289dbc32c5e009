/*
 * Describes shots that show effects in families over a floor of board cells, and offers the two
 * steps they rest on, LayFloor and Play, to other callers. Family turns its effect types into
 * cues, one for each animation state an effect has, and spreads them over the screen on whole
 * cells. A routine on the floor then plays the cues together, waits, switches the effects off and
 * starts again. The shot is taken at the family's own moment within the first round.
 */
using Mellowtail.App;
using Mellowtail.Board;
using VQClient.Logic;
using static Mellowtail.App.EffectType;

namespace Mellowtail.Tools;

/// <summary>Each family of effects on a board, handled as the game handles them and repeated for as long as one looks.</summary>
public static class EffectShots
{
    private const float Cell = TileBoard.TempWidth;
    /// <summary>
    /// The length of a round, after which the effects are switched off and replayed. Each family's
    /// moment is shorter than this, the longest being 1.6 seconds, so no shot falls in the gap
    /// between rounds.
    /// </summary>
    private const float RepeatSeconds = 3;

    /// <summary>
    /// The floor picks from these by (x + 2y + x / 4) % 6. Stepping right adds 1, or 2 when x
    /// reaches a multiple of 4, and stepping up adds 2, so neighbouring cells never show the same
    /// piece. At y = 0, x = 3 gives index 3 and x = 4 gives index 5.
    /// </summary>
    private static readonly string[] s_pieces = ["heart", "leaf", "fish", "paw", "yarn", "biscuit"];

    /// <summary>
    /// The moment is chosen for each family, since a burst is over quickly while an announcement
    /// takes longer to build up. Columns count cues, not types, so an effect with several states
    /// fills several slots and can add rows.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            Family(
                "pieces",
                moment: 0.13f,
                columns: 3,
                NormalBlockDestroy_Red,
                NormalBlockDestroy_Green,
                NormalBlockDestroy_Blue,
                NormalBlockDestroy_Pink,
                NormalBlockDestroy_Purple,
                NormalBlockDestroy_Yellow,
                Fusion,
                TileObjectiveEffect,
                Wind
            ),
            Family(
                "obstacles",
                moment: 0.15f,
                columns: 6,
                FixBlockDestroy,
                FixBlockSpecialDestroy,
                LinePowerObstacleDestroy,
                MovableObstacleDestroy,
                RibbonDestroy,
                ObstacleTileDestroy,
                CatBoxDestroy,
                RandomBoxDestroy
            ),
            Family(
                "objects",
                moment: 0.2f,
                columns: 5,
                WallRightDestroy,
                WallDownDestroy,
                FillingTileCreate,
                LinkedRibbonDestroy,
                SpreadBlockDestroy,
                SpreadBlockSpread,
                MultiBlockBackDestroy,
                RandomBoxLoopEffect,
                RandomBoxTarget,
                AreaLockExplosion,
                DogBoomEffect
            ),
            Family("blasts", moment: 0.15f, columns: 2, FlyingMissile, MissileActive, Bomb, BombBomb),
            Family(
                "boomerangs",
                moment: 0.2f,
                columns: 2,
                BoomerangCrossEffect,
                BooBoomerangSquareEffect,
                FlyingBoomerang,
                FlyingBoomerangBomb
            ),
            Family(
                "rainbows",
                moment: 0.25f,
                columns: 3,
                RainbowParticleShooter,
                RainbowChange,
                RainbowTargetGlow,
                RainbowBack,
                RainbowRainbow
            ),
            Family(
                "flights",
                moment: 0.2f,
                columns: 3,
                FlyingTile,
                FlyingJerky,
                FlyingMultiBlock,
                FlyingRandomBox,
                FinalMatchFlyingParticle
            ),
            Family(
                "ready_items",
                moment: 0.2f,
                columns: 3,
                ReadyItem_LineClear,
                ReadyItem_Hammer_22_Highlight,
                ReadyItem_DoubleUp,
                ReadyItem_Hammer_33_Highlight,
                ReadyItem_Hammer_22_Explosion,
                ReadyItem_Hammer_33_Explosion
            ),
            Family(
                "ingame_items",
                moment: 0.72f,
                columns: 2,
                IngameItem_CrossClearWave,
                IngameItem_Swap,
                IngameItem_OneClear,
                IngameItem_CrossClear
            ),
            Family(
                "bonuses",
                moment: 0.45f,
                columns: 3,
                MoveCountSkillEffect,
                MoveCountSkillText,
                FinalMatchClearMovesDecrease,
                CharacterSkillEffect,
                PowerBlockSkillEffect,
                FinalMatchCoinEffect
            ),
            Family("announcements", moment: 0.3f, columns: 2, Awesome, Shuffle),
            Family("stage_clear", moment: 1.6f, columns: 1, StageClear),
            Family("game_over", moment: 1.2f, columns: 1, GameOver),
            Family(
                "home",
                moment: 0.15f,
                columns: 2,
                FlyingRewardItemEffect,
                FlyingStar,
                FurnitureDust,
                FurnitureDustCenter
            ),
        ];

    /// <summary>Hides the main scene behind a floor, so that effects are all that moves.</summary>
    public static Node LayFloor()
    {
        // The interface is only deactivated, not destroyed. The lookup must succeed, so the main
        // scene has to be loaded before this is called.
        World.Scene.Find(UIManager.RootName)!.SetActive(false);
        var floor = SceneKit
            .Sheet("Floor", SortingLayers.OverLayer)
            .With(new Image(Picture.Solid) { Color = Color.Rgb(0x5B5F8C) });
        // Detaches the floor from whatever parent it was given, so that it stands as a root of its
        // own.
        floor.SetParent(null);
        return floor;
    }

    /// <summary>Shows an effect and does with it what the game would, short of ending it.</summary>
    public static Node Play(EffectType type, Vector2 place, string? state = null)
    {
        // The effect is taken to exist: a null result would fail at the first use below. The state
        // is passed through, and null leaves the choice to the effect manager.
        var effect = EffectManager.Current.ShowEffect(type, place, state)!;
        // The target lies three cells to the right and one up, close enough for a flight to end
        // near its own slot.
        var target = place + new Vector2(3, 1) * Cell;
        // Effects that the game moves or fills in are given that treatment here. The others play
        // where they were shown, as there is no default case.
        switch (type)
        {
            case FlyingMissile or ReadyItem_LineClear or IngameItem_CrossClearWave:
                // With BySpeed the second number is units per second, so 4000 units at 2000 take
                // two seconds, which fits within one round.
                effect.TweenPositionBy(new Vector2(4000, 0), 2000).BySpeed().Eased(Ease.Linear);
                break;
            case FlyingBoomerang or FlyingBoomerangBomb:
                // The boomerang stays in place for 0.6 seconds before it flies, so a shot at 0.2
                // seconds shows it before departure.
                effect.TweenWorldPosition(target, 0.65f).Eased(Ease.Linear).Delayed(0.6f);
                break;
            case FlyingTile or FlyingJerky or FlyingMultiBlock:
                // Here too the number is a speed, so the flight time follows from the distance of
                // about 3.16 cells.
                effect.TweenWorldPosition(target, 1334).BySpeed().Eased(Ease.InSine).Delayed(0.35f);
                break;
            case FlyingRandomBox or FinalMatchFlyingParticle or FlyingStar or FlyingRewardItemEffect:
                // The random box takes 0.5 seconds for the way and the other three 0.2.
                effect.TweenWorldPosition(target, type == FlyingRandomBox ? 0.5f : 0.2f).Eased(Ease.Linear);
                break;
            case IngameItem_Swap:
                // The swap moves by one cell after 0.65 seconds and takes 0.1, so the family's
                // moment of 0.72 catches it in the middle of the move.
                effect.TweenPositionBy(new Vector2(Cell, 0), 0.1f).Delayed(0.65f);
                break;
            case RainbowParticleShooter:
                var shooter = effect.Require<ParticleShooter>();
                // The shooter aims at a node, not at a point, so an empty one is placed at the
                // target. It must be set before Shoot is called.
                shooter.Target = new Node().At(target.X, target.Y);
                shooter.Shoot();
                break;
            case MoveCountSkillText or FinalMatchCoinEffect:
                // The text is supplied by the caller in these effects, so a sample amount is
                // written into the first label found.
                effect.GetInChildren<Label>()!.Text = "+5";
                break;
        }

        // Some effects show a picture that depends on what was hit or won, so a sample is put in
        // after the effect has been made.
        if (GivenPicture(type) is { } picture)
        {
            // The renderer named by a targetter comes first, because an effect can hold several.
            // Without one, the first renderer found in the children is used.
            var sprite =
                effect.Get<SpriteRendererTargetter>()?.TargetRenderer ?? effect.GetInChildren<SpriteRenderer>()!;
            sprite.Picture = Resources.Picture(picture);
        }
        return effect;
    }

    /// <summary>
    /// Null means that the effect keeps the picture it came with.
    /// </summary>
    private static string? GivenPicture(EffectType type) =>
        type switch
        {
            FlyingTile => "board/pieces/fish",
            FlyingJerky => "board/treats/meat_2x2",
            FlyingRewardItemEffect => "icons/rewards/coins",
            CharacterSkillEffect or PowerBlockSkillEffect => "board/powers/bomb",
            _ => null,
        };

    private static Shot Family(string name, float moment, int columns, params EffectType[] types) =>
        new(
            $"effects_{name}",
            SceneType.kMain,
            game =>
            {
                // Pairs each type with each of its states. An effect with no known state still
                // gives one cue, with a null state.
                var cues = types.SelectMany(type => StatesOf(type).Select(state => (type, state))).ToList();
                // The row count is rounded up so that a last, partly filled row still has room: 7
                // cues in 3 columns need 3 rows.
                var grid = new Vector2(columns, MathF.Ceiling(cues.Count / (float)columns));
                // Each cue gets the middle of its slot, filling rows from the top left. With 4
                // cues in 2 columns the slots are (0.5, 1.5), (1.5, 1.5), (0.5, 0.5) and (1.5,
                // 0.5). These are scaled to the screen around its centre and rounded to whole
                // cells, so that the places match floor cells exactly. Without the rounding, the
                // test that leaves those cells empty would fail.
                var places = cues.Select((_, i) => new Vector2(i % columns + 0.5f, grid.Y - i / columns - 0.5f))
                    .Select(slot => Vector2.Round((slot / grid - Anchor.Center) * Screen.Size / Cell) * Cell)
                    .ToList();
                // The list of places is finished before the floor is built, since the floor leaves
                // out the pieces there. The floor's image hosts the routine, which ties the
                // repetition to the floor.
                LayFloor().Holding([.. Cells(places)]).Require<Image>().StartRoutine(Repeat());
                game.RunFor(moment);

                IEnumerator<Wait> Repeat()
                {
                    // The loop has no end of its own and yields once per round, so it gives
                    // control back to the game each time.
                    while (true)
                    {
                        foreach (var ((type, state), place) in cues.Zip(places))
                            Play(type, place, state);
                        yield return Wait.Seconds(RepeatSeconds);
                        // Clears what is left of a round, looping effects among them, so that
                        // rounds do not pile up.
                        EffectManager.Current.AllEffectsOff();
                    }
                }
            }
        );

    /// <summary>
    /// Finds which states an effect's animator knows among those for counts 0 to 5 and the one
    /// named Right. DefaultIfEmpty turns an empty result into a single null, so an effect without
    /// an animator, or with none of these states, is still shown once.
    /// </summary>
    private static IEnumerable<string?> StatesOf(EffectType type)
    {
        // The template is built only to look at its animator and is not shown.
        var animator = EffectBox.Templates[type].Build().Get<Animator>();
        string[] states = [.. Enumerable.Range(0, 6).Select(AnimatorHash.GetAnimatorHashByCount), AnimatorHash.Right];
        return states.Where(state => animator?.HasState(state) == true).DefaultIfEmpty();
    }

    /// <summary>A screenful of cells, with a piece on each that no effect is shown on.</summary>
    private static IEnumerable<Node> Cells(List<Vector2> emptyPlaces) =>
        from x in Enumerable.Range(0, 19)
        from y in Enumerable.Range(0, 11)
        let place = new Vector2(x - 9, y - 5) * Cell
        let floor = new SpriteRenderer((x + y) % 2 == 0 ? Picture.Solid : null)
        {
            Size = new Vector2(Cell),
            Color = Color.Rgb(0x666B99),
        }
        let piece = Resources.Picture($"board/pieces/{s_pieces[(x + 2 * y + x / 4) % s_pieces.Length]}")
        select new Node { Offset = place }.With(floor, new SpriteRenderer(emptyPlaces.Contains(place) ? null : piece));
}
