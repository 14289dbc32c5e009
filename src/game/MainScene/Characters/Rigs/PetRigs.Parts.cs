namespace Mellowtail.MainScene;

public static partial class PetRigs
{
    // The art is drawn round the centre of the head with y growing downwards and the floor at y = 130; the rig's
    // origin is the middle of the floor, with y growing upwards.
    private const float FloorY = 130;

    /// <summary>Each piece of the art: its slot, its variant, its name in the pet's file and its frame in art units.</summary>
    private static readonly (string Slot, string? Variant, string Art, Rect Frame)[] s_parts =
    [
        ("shadow", null, "shadow", new(-92, 116, 184, 26)),
        ("tail", null, "tail", new(30, 0, 120, 136)),
        ("body", null, "body", new(-100, 10, 240, 130)),
        ("leg-left", null, "leg-left", new(-52, 76, 64, 64)),
        ("leg-right", null, "leg-right", new(-12, 76, 64, 64)),
        ("collar", null, "collar", new(-58, 24, 116, 66)),
        ("head", null, "head", new(-86, -80, 172, 132)),
        ("ear-left", null, "ear-left", new(-110, -104, 84, 166)),
        ("ear-right", null, "ear-right", new(26, -104, 84, 166)),
        ("eyes", null, "eyes-open", EyesFrame),
        ("eyes", "closed", "eyes-closed", EyesFrame),
        ("eyes", "happy", "eyes-happy", EyesFrame),
        ("eyes", "angry", "eyes-angry", MarkedEyesFrame),
        ("eyes", "scared", "eyes-scared", MarkedEyesFrame),
        ("muzzle", null, "muzzle", new(-98, -14, 196, 56)),
    ];

    private static Rect EyesFrame => new(-50, -40, 100, 48);

    /// <summary>Eyes with a mark beside the head, a vein or a drop of sweat, above the right ear.</summary>
    private static Rect MarkedEyesFrame => new(-76, -80, 152, 88);

    /// <summary>Which bone carries each slot.</summary>
    private static readonly Dictionary<string, string> s_slotBones = new()
    {
        ["shadow"] = "shadow",
        ["tail"] = "tail",
        ["body"] = "body",
        ["outfit"] = "body",
        ["leg-left"] = "leg-left",
        ["leg-right"] = "leg-right",
        ["collar"] = "body",
        ["hood"] = "head",
        ["head"] = "head",
        ["ear-left"] = "ear-left",
        ["ear-right"] = "ear-right",
        ["eyes"] = "head",
        ["muzzle"] = "head",
        ["hat"] = "head",
    };

    /// <summary>Back to front. A cat's ears stand behind its head, a dog's hang in front of it.</summary>
    private static IEnumerable<string> SlotOrder(bool isCat)
    {
        string[] ears = ["ear-left", "ear-right"];
        string[] head = isCat ? [.. ears, "head"] : ["head", .. ears];
        return
        [
            "shadow",
            "tail",
            "body",
            "outfit",
            "leg-left",
            "leg-right",
            "collar",
            "hood",
            .. head,
            "eyes",
            "muzzle",
            "hat",
        ];
    }

    /// <summary>The bones, parents first, with where each sits in the art.</summary>
    /// <param name="shift">Moves the whole pet sideways, so that a long one stands centred over the rig's origin.</param>
    private static List<(Rig.Bone Bone, Vector2 Art)> BonesOf(bool isCat, Vector2 tailRoot, float shift = 0)
    {
        var earRoot = isCat ? new Vector2(40, -44) : new Vector2(50, -58);
        (string Name, string? Parent, Vector2 Art)[] bones =
        [
            // The shadow stays on the floor when the pet hops.
            ("shadow", null, new(0, FloorY)),
            ("root", null, new(0, FloorY)),
            ("body", "root", new(0, 124)),
            ("tail", "body", tailRoot),
            ("leg-left", "body", new(-20, 84)),
            ("leg-right", "body", new(20, 84)),
            ("head", "body", new(0, 40)),
            ("ear-left", "head", earRoot with { X = -earRoot.X }),
            ("ear-right", "head", earRoot),
        ];
        var art = bones.ToDictionary(bone => bone.Name, bone => bone.Art);
        return
        [
            .. bones.Select(bone =>
                (
                    new Rig.Bone(
                        bone.Name,
                        bone.Parent,
                        bone.Parent is null ? Vector2.Zero : Up(bone.Art - art[bone.Parent])
                    ),
                    bone.Art
                )
            ),
        ];
    }

    /// <summary>Where a frame's centre sits from its slot's bone, in rig units.</summary>
    private static Vector2 CenterOf(string slot, Rect frame, List<(Rig.Bone Bone, Vector2 Art)> bones) =>
        Up(frame.Center - bones.First(bone => bone.Bone.Name == s_slotBones[slot]).Art);

    private static Vector2 CenterOf(
        (string Slot, string? Variant, string Art, Rect Frame) part,
        List<(Rig.Bone Bone, Vector2 Art)> bones
    ) => CenterOf(part.Slot, part.Frame, bones);

    private static Vector2 Up(Vector2 artOffset) => new(artOffset.X, -artOffset.Y);
}
