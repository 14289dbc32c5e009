/*
 * Builds the template of one spawn table as four columns side by side, each with kSpawnMaxSize
 * cells, so that row i across them is entry i. The column and cell names are a contract:
 * Initialize finds each slot and input by a path such as "ProbabilityLayout/Input (3)", so a name
 * changed here must change there too.
 */
namespace StageEditor;

public sealed partial class TileSpawnInfoItem
{
    /// <summary>
    /// Slots and number inputs share this height, and with the same gap in each column their rows
    /// stay level.
    /// </summary>
    private const float SlotSize = 28;
    private const float NumberWidth = 52;
    private const float LabelRoom = 8;

    /// <summary>One table: the column of slots beside the columns of its three numbers.</summary>
    public static Template Template { get; } = new(Build);

    private static Node Build() =>
        EditorKit
            .Row(
                Column("ButtonLayout", Slot),
                // The slots are narrower than their column's label.
                Kit.Space(LabelRoom - 6, 0),
                Column("ProbabilityLayout", NumberInput),
                Column("MaxInBoardLayout", NumberInput),
                Column("MaxInGameLayout", NumberInput)
            )
            .Named("TileSpawnInfoItem")
            .With(new TileSpawnInfoItem());

    private static Node Column(string name, Func<int, Node> cell) =>
        new Node(name)
            .With(new StackLayout(Axis.Vertical) { Gap = 2 }, new SizeFitter())
            .Holding([.. Enumerable.Range(0, EditorTileSpawnInfoPanel.kSpawnMaxSize).Select(cell)]);

    private static Node Slot(int i) =>
        EditorBoardTileButton.Slot<EditorSpwanInfoButton>($"EditorSpwanInfoButton ({i})", SlotSize);

    /// <summary>
    /// Six digits reach 999999 at most, well within the int that ReadEntries parses. The
    /// placeholder "0" matches how an empty input is read.
    /// </summary>
    private static Node NumberInput(int i) =>
        new Node($"Input ({i})")
            .Sized(NumberWidth, SlotSize)
            .Holding(EditorKit.DigitField("InputField", NumberWidth, maxLength: 6, placeholder: "0").Stretched());
}
