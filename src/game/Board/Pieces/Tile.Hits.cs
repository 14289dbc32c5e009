namespace Mellowtail.Board;

public sealed partial class Tile
{
    /// <summary>Takes one hit, with its effect and sound.</summary>
    /// <param name="matchCount">Which match of the move this is; the sound of a plain piece rises with it.</param>
    /// <returns>Whether the piece survives.</returns>
    public bool DecreaseLife(int matchCount)
    {
        // A plane's count is its target, not its life.
        if (TileType == TileType.Plane)
            return false;

        ShowDestroyEffect(matchCount);
        TileCount--;
        RibbonAddon?.DecreaseCountTo(TileCount);
        return TileCount >= 0;
    }

    public void ShowDestroyEffect(int matchCount)
    {
        m_powerLook?.SetActive(false);
        if (IsShatteredByHit)
            SpriteRenderer.Enabled = false;
        if (HitFeedback(matchCount) is not var (effect, sound))
            return;

        if (effect != EffectType.None)
            EffectManager.Current.ShowEffect(
                effect,
                Node.WorldPosition,
                AnimatorHash.GetAnimatorHashByCount(TileCount)
            );
        SoundManager.Current.PlayFX(sound);
    }

    /// <summary>
    /// Plays the piece out, after which it is free for reuse. It is for the caller to take it out of its layer.
    /// </summary>
    public new void Destroy() => Animator.Play(AnimatorHash.Destroy);

    public void DelayedDestroy(float time)
    {
        alreadyDelayDestroyed = true;
        StartRoutine(Utility.SleepEndEvent(time, Finish));

        void Finish()
        {
            if (RibbonAddon != null)
            {
                TileCount = 0;
                RibbonAddon.DecreaseCountTo(0);
                LinkedRibbonAddon.ForEach(link => link.Require<Animator>().Play(AnimatorHash.Destroy));
                ShowDestroyEffect(0);
            }
            Destroy();
        }
    }

    /// <summary>Whether the effect of the next hit takes the sprite's place.</summary>
    private bool IsShatteredByHit =>
        TileType == TileType.SpreadBlock
        || (TileCount <= 0 && TileType is TileType.FixBlock or TileType.LinkedRibbon or TileType.ChainBlock);

    private (EffectType Effect, SoundType Sound)? HitFeedback(int matchCount) =>
        TileType switch
        {
            TileType.Normal => (
                TileColor is >= TileColor.Red and <= TileColor.Yellow
                    ? EffectType.NormalBlockDestroy_Red + (TileColor - TileColor.Red)
                    : EffectType.None,
                matchCount is >= 1 and <= 4 ? SoundType.in_block_match01 + (matchCount - 1) : SoundType.in_block_match05
            ),
            TileType.FixBlock => (
                EffectType.FixBlockDestroy,
                TileCount <= 1 ? SoundType.in_obstacle_bowl_remove : SoundType.in_obstacle_bowl_stepdown
            ),
            TileType.FixBlockSpecial => (EffectType.FixBlockSpecialDestroy, SoundType.in_obstacle_stone),
            TileType.LinePowerObstacleBlock => (EffectType.LinePowerObstacleDestroy, SoundType.in_obstacle_chestnut),
            TileType.MovableObstacleBlock => (EffectType.MovableObstacleDestroy, SoundType.in_obstacle_orange),
            TileType.CatBox => (EffectType.CatBoxDestroy, SoundType.in_obstacle_catbox_collect),
            TileType.NonCatBox => (EffectType.CatBoxDestroy, SoundType.in_obstacle_catbox_remove),
            TileType.LinkedRibbon => (
                TileCount <= 0 ? EffectType.LinkedRibbonDestroy : EffectType.None,
                SoundType.in_obstacle_ribbon
            ),
            TileType.RandomBox when TileCount > 0 => (
                EffectType.RandomBoxDestroy,
                SoundType.in_obstacle_catbox_collect
            ),
            TileType.SpreadBlock => (EffectType.SpreadBlockDestroy, SoundType.in_obstacle_multiblock_broken),
            TileType.ChainBlock => (EffectType.RibbonDestroy, SoundType.in_obstacle_chain),
            TileType.ObstacleTile => (EffectType.ObstacleTileDestroy, SoundType.in_mission_ice_broken),
            _ => null,
        };
}
