namespace Mellowtail.MainScene;

public sealed partial class SkeletonAnimationCharacterSetter
{
    /// <summary>The full height of a pet's art, from the tips of its ears to the floor, in rig units.</summary>
    public const float RigHeight = 260;

    /// <summary>
    /// A view of a pet, ready to drop into a screen or the world: its origin is the middle of the floor under the pet,
    /// and it stands <paramref name="height"/> units tall. With <paramref name="useClientData"/> it shows the player's
    /// character when it starts; otherwise call one of the builds on its setter (<c>node.Require&lt;SkeletonAnimationCharacterSetter&gt;()</c>).
    /// </summary>
    public static Node Build(
        float height = RigHeight,
        bool useClientData = true,
        bool footSteps = false,
        string name = "Character"
    )
    {
        var view = new RigPlayer();
        var setter = new SkeletonAnimationCharacterSetter
        {
            UseClientData = useClientData,
            TargetSkeletonRenderer = view,
            EnableFootStepSound = footSteps,
        };
        return new Node(name).Scaled(height / RigHeight).With(view, setter);
    }

    /// <summary>A view built at once in a given character and costumes, for screens that show someone other than the player's.</summary>
    public static Node Build(CharacterType type, IReadOnlyList<int>? costumes, float height = RigHeight)
    {
        var node = Build(height, useClientData: false);
        node.Require<SkeletonAnimationCharacterSetter>().CreateSkinCombination(type, costumes);
        return node;
    }
}
