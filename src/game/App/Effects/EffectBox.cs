/*
 * Merges the effect families into one table from effect type to template, which EffectManager
 * queries through Find. Each template wraps a factory that names the node it builds after its
 * type. A type listed by two families makes ToDictionary throw while the class initializes.
 */
namespace Mellowtail.App;

/// <summary>The template of each effect.</summary>
public sealed class EffectBox : Component
{
    public const string TemplatePath = "Prefabs/EffectBox";

    /// <summary>Each family of effects lists its own members.</summary>
    public static IReadOnlyDictionary<EffectType, Template> Templates { get; } =
        new[]
        {
            PieceEffects.All,
            ObstacleEffects.All,
            BoardObjectEffects.All,
            BlastEffects.All,
            BoomerangEffects.All,
            RainbowEffects.All,
            FlightEffects.All,
            ReadyItemEffects.All,
            IngameItemEffects.All,
            BonusEffects.All,
            AnnouncementEffects.All,
            InterfaceEffects.All,
        }
            .SelectMany(family => family)
            .ToDictionary(entry => entry.Key, entry => new Template(() => entry.Value().Named(entry.Key.ToString())));

    /// <summary>
    /// Null for a type that no family lists.
    /// </summary>
    public Template? Find(EffectType effectType) => Templates.GetValueOrDefault(effectType);
}
