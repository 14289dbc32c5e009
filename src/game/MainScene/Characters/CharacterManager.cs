namespace Mellowtail.MainScene;

/// <summary>The playable characters' rigs and default looks, and the re-skinning of every view after a change.</summary>
public sealed class CharacterManager : TMonoSingleton<CharacterManager>
{
    public string GetDefaultSkinName(CharacterType type) => throw new NotImplementedException();

    public Rig GetSkeletonDataAsset(CharacterType type) => throw new NotImplementedException();

    public void UpdateSceneCharacter() => throw new NotImplementedException();
}
