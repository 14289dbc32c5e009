namespace Mellowtail.MainScene;

/// <summary>
/// The five pets as rigs: one body of bones and slots, dressed by skins cut from each pet's art. Rigs are built once
/// for each set of resources and shared by every scene and view.
/// </summary>
public static partial class PetRigs
{
    /// <summary>The skin that every rig has besides its own default one, for callers that know no better name.</summary>
    public const string FallbackSkinName = "default";

    private static (object Art, object? Tables)? s_builtFor;
    private static readonly Dictionary<CharacterType, Rig> s_rigs = [];

    /// <summary>Each pet's art file under "cast/rigs", the code that names its default skin, and its shape.</summary>
    private static readonly Dictionary<CharacterType, (string Art, string Code, bool IsCat, Vector2 TailRoot)> s_pets =
        new()
        {
            [CharacterType.Waffle] = ("waffle", "wf", false, new(58, 98)),
            [CharacterType.Pretzel] = ("pretzel", "pz", false, new(100, 92)),
            [CharacterType.Olive] = ("olive", "ol", true, new(56, 110)),
            [CharacterType.Clover] = ("clover", "cv", true, new(56, 110)),
            [CharacterType.Sesame] = ("sesame", "sm", true, new(56, 110)),
        };

    /// <summary>The pets that have rigs of their own.</summary>
    public static IReadOnlyCollection<CharacterType> Pets => s_pets.Keys;

    /// <summary>The pet's default skin name, or null for a character without a rig of its own.</summary>
    public static string? DefaultSkinOf(CharacterType type) =>
        s_pets.TryGetValue(type, out var pet) ? $"costume_{pet.Code}" : null;

    public static bool IsDog(CharacterType type) => type is CharacterType.Waffle or CharacterType.Pretzel;

    /// <summary>The pet's rig; a character without one of its own borrows Pretzel's.</summary>
    public static Rig For(CharacterType type)
    {
        // A new world reads its art and its costume table afresh.
        var source = ((object)World.Current.Services.Resources, (object?)CostumeTable);
        if (
            s_builtFor is not { } built
            || !ReferenceEquals(built.Art, source.Item1)
            || !ReferenceEquals(built.Tables, source.Item2)
        )
        {
            s_rigs.Clear();
            s_builtFor = source;
        }
        if (!s_pets.ContainsKey(type))
            type = CharacterType.Pretzel;
        if (!s_rigs.TryGetValue(type, out var rig))
            s_rigs[type] = rig = Build(type);
        return rig;
    }

    /// <summary>The costume table, once the game-design tables are loaded.</summary>
    private static CostumeDataStorage? CostumeTable =>
        LogicDataManager.Instance is { HasLogicData: true } data ? data.CostumeDataStorage : null;

    private static Rig Build(CharacterType type)
    {
        var pet = s_pets[type];
        // Pretzel's long back reaches far behind his head.
        var bones = BonesOf(pet.IsCat, pet.TailRoot, type == CharacterType.Pretzel ? -24 : 0);
        var skin = new Skin();
        foreach (var part in s_parts)
            skin.With(
                part.Slot,
                Resources.Picture($"cast/rigs/{pet.Art}/{part.Art}"),
                CenterOf(part, bones),
                part.Variant
            );

        var skins = new Dictionary<string, Skin> { [DefaultSkinOf(type)!] = skin, [FallbackSkinName] = skin };
        foreach (var (name, costume) in CostumesOf(type, skin, bones))
            skins.TryAdd(name, costume);

        return new Rig
        {
            Bones = [.. bones.Select(bone => bone.Bone)],
            Slots = [.. SlotOrder(pet.IsCat).Select(slot => new Rig.Slot(slot, s_slotBones[slot]))],
            Skins = skins,
            Animations = ClipsFor(IsDog(type) ? "dog_step" : "cat_step", pet.IsCat),
        };
    }
}
