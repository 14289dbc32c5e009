/*
 * Keeps one pool node per effect type, whose children are that type's instances, and hands them
 * out through Pop. An inactive child is reused, and when there is none the template from EffectBox
 * makes another, so a pool grows to the largest number shown at once. Nothing is handed back
 * explicitly: an instance is free again as soon as it is inactive. Delayed effects and the
 * pre-warming run as routines on this object, so AllEffectsOff can cancel them together.
 */
using Mellowtail.Board;

namespace Mellowtail.App;

/// <summary>Shows effects and recycles them: an effect is busy while its node is active, and free once it has switched itself off.</summary>
public sealed class EffectManager : TMonoSingleton<EffectManager>
{
    private const int PreWarmCount = 10;

    private static readonly EffectType[] s_preWarmed =
    [
        EffectType.FlyingTile,
        EffectType.FlyingMissile,
        EffectType.MissileActive,
        EffectType.Bomb,
        EffectType.BombBomb,
        EffectType.FlyingBoomerang,
        EffectType.FlyingBoomerangBomb,
        EffectType.BoomerangCrossEffect,
        EffectType.BooBoomerangSquareEffect,
        EffectType.NormalBlockDestroy_Red,
        EffectType.NormalBlockDestroy_Green,
        EffectType.NormalBlockDestroy_Blue,
        EffectType.NormalBlockDestroy_Pink,
        EffectType.NormalBlockDestroy_Purple,
        EffectType.NormalBlockDestroy_Yellow,
        EffectType.FinalMatchFlyingParticle,
        EffectType.FinalMatchCoinEffect,
        EffectType.FinalMatchClearMovesDecrease,
        EffectType.RainbowChange,
    ];

    private readonly Dictionary<EffectType, Node> m_effectPools = [];
    private EffectBox m_effectBox = null!;

    /// <summary>Shows an effect at the world's origin; null for a type that has no template.</summary>
    public Node? ShowEffect(EffectType effectType)
    {
        var effect = Pop(effectType, ignorePool: false);
        effect?.GetInChildren<ParticleSystem>()?.Play();
        return effect;
    }

    /// <param name="animatorHash">A state for the effect's animator to play in place of its first.</param>
    public Node? ShowEffect(EffectType effectType, Vector2 targetPosition, string? animatorHash = null)
    {
        var effect = ShowEffect(effectType);
        if (animatorHash != null)
            effect?.Get<Animator>()?.Play(animatorHash);
        effect?.WorldPosition = targetPosition;
        return effect;
    }

    /// <summary>
    /// Takes the target's position once; the effect does not follow it afterwards.
    /// </summary>
    public Node? ShowEffect(EffectType effectType, Node targetTransform) =>
        ShowEffect(effectType, targetTransform.WorldPosition);

    public void ShowDelayedEffect(EffectData effectData, TileBoard tileBoard) =>
        StartRoutine(ShowAfterDelay(effectData, tileBoard));

    public bool IsEffectOn(EffectType effectType) =>
        m_effectPools.TryGetValue(effectType, out var pool) && pool.Children.Any(effect => effect.ActiveSelf);

    public void TurnOffEffect(EffectType effectType)
    {
        foreach (var effect in m_effectPools.GetValueOrDefault(effectType)?.Children ?? [])
        {
            // Tweens are killed as well, so none goes on moving a node that is already free for
            // reuse.
            effect.KillTweens();
            effect.SetActive(false);
        }
    }

    /// <summary>Switches every effect off, and drops those that are still waiting to be shown.</summary>
    public void AllEffectsOff()
    {
        // Routines stop first, so that no waiting effect appears after the pools have been
        // switched off.
        StopAllRoutines();
        foreach (var effectType in m_effectPools.Keys.ToArray())
            TurnOffEffect(effectType);
    }

    protected override void Initialize()
    {
        // The box must exist before PreWarm starts, because Pop reads it for every new instance.
        m_effectBox = Resources.Require<Template>(EffectBox.TemplatePath).Instantiate(Node).Require<EffectBox>();
        StartRoutine(PreWarm());
    }

    /// <summary>
    /// Gives an active instance, or null without a template; the empty pool node is created even
    /// then. With ignorePool it instantiates regardless of free children.
    /// </summary>
    private Node? Pop(EffectType effectType, bool ignorePool)
    {
        if (!m_effectPools.TryGetValue(effectType, out var pool))
        {
            m_effectPools[effectType] = pool = new Node(effectType.ToString());
            pool.SetParent(Node);
        }

        if (ignorePool || pool.Children.FirstOrDefault(effect => !effect.ActiveSelf) is not { } free)
            return m_effectBox.Find(effectType)?.Instantiate(pool);

        // A flight that outlasted its effect must not carry the next one off.
        free.KillTweens();
        (free.WorldPosition, free.Rotation, free.Scale) = (Vector2.Zero, 0, Vector2.One);
        // Activated only after the reset, so that OnEnable handlers already see the cleared
        // placement.
        free.SetActive(true);
        return free;
    }

    private IEnumerator<Wait> PreWarm()
    {
        // Goes through the 19 types ten times, making 190 nodes. ToList forces them to be made
        // now, since the query would otherwise run only in the loop after the wait.
        var effects = Enumerable
            .Repeat(s_preWarmed, PreWarmCount)
            .SelectMany(types => types)
            .Select(type => Pop(type, ignorePool: true))
            .ToList();
        yield return Wait.NextFrame;

        // Until this point the nodes count as busy, so an effect requested meanwhile gets a
        // further instance.
        foreach (var effect in effects)
            effect?.SetActive(false);
    }

    private IEnumerator<Wait> ShowAfterDelay(EffectData effectData, TileBoard tileBoard)
    {
        yield return Yielders.WaitForSeconds(effectData.preDelay);
        if (ShowEffect(effectData.targetEffect) is not { } effect)
            yield break;

        // Runs after the effect is active and at the origin, so the action has the last word on
        // its placement.
        effectData.action?.Invoke(effect);
        if (effectData.isLoopInSequence)
            tileBoard.ManagedEffectDuringSequence.Add(effect);
    }
}
