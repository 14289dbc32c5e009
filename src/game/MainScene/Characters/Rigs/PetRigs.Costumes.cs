namespace Mellowtail.MainScene;

public static partial class PetRigs
{
    /// <summary>The slots that clothes fill, with their frames in art units. A hood goes behind the head, a hat on top.</summary>
    private static readonly (string Slot, Rect Frame)[] s_costumeSlots =
    [
        ("hat", new(-96, -170, 192, 140)),
        ("hood", new(-112, -170, 224, 224)),
        ("outfit", new(-64, 14, 128, 124)),
    ];

    /// <summary>
    /// A skin for each of the pet's costumes, named by the costume's resource, from the pictures
    /// "cast/costumes/{resource}-{slot}". A one-piece is a whole look, its hood hiding the ears; clothes hide the collar; a hat or clothes only
    /// fill their own slots, to be merged over another look.
    /// </summary>
    private static IEnumerable<(string Name, Skin Skin)> CostumesOf(
        CharacterType type,
        Skin bare,
        List<(Rig.Bone Bone, Vector2 Art)> bones
    )
    {
        var rows = CostumeTable?.CostumeDataDict.Values ?? [];
        foreach (var row in rows.Where(row => row.char_id == type))
        {
            var clothes = new Skin();
            var hasAny = false;
            foreach (var (slot, frame) in s_costumeSlots)
            {
                if (Resources.Load<Picture>($"cast/costumes/{row.resource}-{slot}") is not { } picture)
                    continue;
                clothes.With(slot, picture, CenterOf(slot, frame, bones));
                hasAny = true;
                // Clothes cover the collar.
                if (slot == "outfit")
                    clothes.With("collar", null);
            }
            if (!hasAny)
                continue;

            if (row.parts == CostumePartsType.Onepiece)
                yield return (row.resource, Skin.Merge(bare, clothes.With("ear-left", null).With("ear-right", null)));
            else
                yield return (row.resource, clothes);
        }
    }
}
