namespace Mellowtail.MainScene;

/// <summary>The playable characters' rigs and default looks, and the re-skinning of every view after a change.</summary>
public sealed class CharacterManager : TMonoSingleton<CharacterManager>
{
    /// <summary>Each character's default skin, filled when the manager wakes.</summary>
    public Dictionary<CharacterType, string> DefaultSkinName { get; } = [];

    /// <summary>The default skin's name; "default" for a character without one.</summary>
    public string GetDefaultSkinName(CharacterType type) =>
        DefaultSkinName.GetValueOrDefault(type) ?? PetRigs.FallbackSkinName;

    /// <summary>The character's rig; one without its own borrows Pretzel's.</summary>
    public Rig GetSkeletonDataAsset(CharacterType type) => PetRigs.For(type);

    /// <summary>Rebuilds every active character view of the scene with the current character and its costumes.</summary>
    public void UpdateSceneCharacter()
    {
        foreach (var view in World.Scene.FindAll<SkeletonAnimationCharacterSetter>())
        {
            view.Node.KillTweens();
            view.RefreshWithCurrentData();
        }
    }

    protected override void Initialize()
    {
        foreach (var pet in PetRigs.Pets)
            DefaultSkinName[pet] = PetRigs.DefaultSkinOf(pet)!;
    }
}
