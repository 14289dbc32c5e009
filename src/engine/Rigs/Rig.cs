namespace Mellowtail.Engine;

/// <summary>A cut-out character: bones, the slots that hold its pictures, its skins and its animations.</summary>
public sealed class Rig
{
    /// <summary>Parents come before their children.</summary>
    public required IReadOnlyList<Bone> Bones { get; init; }

    /// <summary>In drawing order, the hindmost first.</summary>
    public required IReadOnlyList<Slot> Slots { get; init; }

    public required IReadOnlyDictionary<string, Skin> Skins { get; init; }

    /// <summary>Clips whose paths are the names of bones.</summary>
    public required IReadOnlyDictionary<string, Clip> Animations { get; init; }

    /// <param name="Position">Where it rests, from its parent bone or the rig's origin.</param>
    public sealed record Bone(string Name, string? Parent, Vector2 Position, float Rotation = 0);

    public sealed record Slot(string Name, string Bone);
}
