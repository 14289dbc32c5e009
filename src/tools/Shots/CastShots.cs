/*
 * Describes shots that lay out the pets and the dialog portraits on a sheet added to the login
 * scene. Small generators build the nodes and give each its place, counted from the middle of the
 * sheet. Stage then puts pets before a meadow, and Sheet puts portraits on plain paper. The nodes
 * are made only when the sheet collects them, during the set-up of the shot.
 */
using Mellowtail.App;
using Mellowtail.Core;
using Mellowtail.MainScene;
using VQClient.Logic;
using VQProtocol;

namespace Mellowtail.Tools;

/// <summary>
/// The pets as rigs: all five, each in its costumes, and one going through every animation; and every dialog portrait,
/// a character to a row and a mood to a column.
/// </summary>
internal static class CastShots
{
    /// <summary>
    /// The order here sets the columns of the costume sheet and the turn in which pets take the
    /// animations.
    /// </summary>
    private static readonly CharacterType[] s_pets = [.. PetRigs.Pets];

    public static IEnumerable<Shot> All =>
        [
            new("cast_pets", SceneType.kLogin, _ => Stage(Row(s_pets.Select(pet => View(pet, [])), 250, -120))),
            new("cast_costumed", SceneType.kLogin, _ => Stage(Costumed())),
            new("cast_animations", SceneType.kLogin, _ => Stage(Animated())),
            new("cast_portraits", SceneType.kLogin, _ => Sheet(Portraits())),
        ];

    private static readonly string[] s_portraitCast =
    [
        "nora",
        "theo",
        "waffle",
        "pretzel",
        "olive",
        "clover",
        "sesame",
    ];
    private static readonly string[] s_moods = ["calm", "happy", "sad", "angry", "surprised", "proud", "sleepy"];

    private static Node View(CharacterType pet, IReadOnlyList<int> costumes, float height = 220) =>
        SkeletonAnimationCharacterSetter.Build(pet, costumes, height);

    /// <summary>
    /// Centres the views on x = 0. Five views at a spacing of 250 stand at -500, -250, 0, 250 and
    /// 500.
    /// </summary>
    private static IEnumerable<Node> Row(IEnumerable<Node> views, float spacing, float y)
    {
        // The count is needed before the first place is known, and the list keeps a second pass
        // from building the views again.
        var list = views.ToList();
        return list.Select((view, i) => view.At((i - (list.Count - 1) / 2f) * spacing, y));
    }

    /// <summary>Each pet's costumes in a column under its name, the pet itself first.</summary>
    private static IEnumerable<Node> Costumed()
    {
        var rows = LogicDataManager.Current.CostumeDataStorage.CostumeDataDict.Values;
        foreach (var (pet, column) in s_pets.Select((pet, i) => (pet, i)))
        {
            // Costumes keep the order of the data table, which decides their places below.
            var worn = rows.Where(row => row.char_id == pet).Select(row => row.ID).ToList();
            for (var i = 0; i < worn.Count; i++)
            {
                // Column 2 is the middle, so five pets spread from -500 to 500. Costumes alternate
                // 58 to the left and right of that centre.
                var x = (column - 2) * 250 + (i % 2 == 0 ? -58 : 58);
                // The first two costumes take the upper row and later ones the lower, with odd
                // ones 20 higher. Costumes 0 to 3 of a pet get heights 20, 40, -330 and -310,
                // which makes four separate places per pet.
                var y = i < 2 ? 20 : -330;
                yield return View(pet, [worn[i]], 160).At(x, y + (i % 2) * 20);
            }
        }
    }

    private static IEnumerable<Node> Animated()
    {
        // One pet's animations stand for all: every pet has the same ones.
        foreach (var (name, i) in PetRigs.For(s_pets[0]).Animations.Keys.Select((name, i) => (name, i)))
        {
            // The pets take turns, so the sheet shows the animations on different bodies. With
            // five pets, animation 6 is played by the second pet, in the second column of the
            // lower row.
            var pet = s_pets[i % s_pets.Length];
            var view = View(pet, [], 170).At((i % 5 - 2) * 250, i < 5 ? 20 : -330);
            // The animation loops, so the pet keeps moving however long the scene runs.
            view.Require<RigPlayer>().Play(name, loop: true);
            yield return view;
        }
    }

    private static IEnumerable<Node> Portraits()
    {
        const float Cell = 104;
        foreach (var (character, row) in s_portraitCast.Select((character, i) => (character, i)))
        foreach (var (mood, column) in s_moods.Select((mood, i) => (mood, i)))
        {
            // Index 3 is the middle of seven in both directions. The first character's first mood
            // lands at x = -561.6 and y = 312, and columns are 1.8 cells apart to leave room
            // between faces. A longer cast or mood list needs a new middle.
            var (x, y) = ((column - 3) * Cell * 1.8f, (3 - row) * Cell);
            yield return Kit.Picture($"Story/portraits/{character}/{mood}", Cell).At(x, y);
        }
    }

    private static void Sheet(IEnumerable<Node> pictures) =>
        World.Scene.Add(
            SceneKit.Sheet("Portraits", SortingLayers.Ad).Holding(Kit.Fill(Palette.Paper)).Holding([.. pictures])
        );

    private static void Stage(IEnumerable<Node> pets) =>
        World.Scene.Add(
            SceneKit
                .Sheet("Cast", SortingLayers.Ad)
                .Holding(new Node("Floor").Stretched().With(new Image(Resources.Picture("scenes/meadow"))))
                .Holding([.. pets])
        );
}
