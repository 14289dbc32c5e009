namespace Mellowtail.MainScene;

/// <summary>Builds a character view's look from the player's character and costumes.</summary>
public sealed class SkeletonAnimationCharacterSetter : Component
{
    public RigPlayer? TargetSkeletonRenderer { get; set; }

    public void RefreshWithCurrentData() => throw new NotImplementedException();

    public void CreateSkinCombination(CharacterType type, IReadOnlyList<int>? equipItem) =>
        throw new NotImplementedException();
}
