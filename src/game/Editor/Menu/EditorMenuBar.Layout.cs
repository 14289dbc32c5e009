/*
 * Builds the editor's menu bar as a tree of nodes and fills the fields that InitMenu and the click
 * and change methods work with. Build makes one bar component, binds the buttons either to it or
 * to the editor's events, and leaves the toggles and the drop-down in its fields and lists. Those
 * are null or empty until Build has run, so nothing else on the bar may be called before it. A
 * toggle's position in its list is the value it stands for: a board's place in the stage, or the
 * difficulty stored.
 */
namespace StageEditor;

public sealed partial class EditorMenuBar
{
    private const float Gap = 4;
    private const float GroupGap = 14;
    private const float SmallWidth = 28;
    /// <summary>
    /// Also the limit of boards in a stage, since OnClickAdd refuses once the stage has as many
    /// boards as there are toggles.
    /// </summary>
    private const int BoardCount = 3;
    /// <summary>
    /// The toggles stand for 0 to 3; a stored difficulty outside that range, such as NoDifficulty,
    /// matches none of them.
    /// </summary>
    private const int DifficultyCount = 4;

    /// <summary>The next board's direction, in the order of its values.</summary>
    private static readonly string[] s_directionKeys =
    [
        "editor_next_none",
        "editor_next_down",
        "editor_next_left",
        "editor_next_right",
        "editor_next_up",
    ];

    /// <summary>
    /// The bar along the top of the editor: the stage's buttons at the left; the boards, the next board's direction, the
    /// display and the stage's difficulty at the right.
    /// </summary>
    public static Node Build()
    {
        // Made before the tree, because the handlers and the fields filled below belong to this
        // instance. Fields are filled through out arguments, but the two public toggles are
        // properties, which C# cannot pass that way, so they are assigned in a lambda.
        var bar = new EditorMenuBar();
        // Called inside the click handlers, so the editor is looked up at each click and not while
        // the bar is built.
        EditorEvents Events() => EditorManager.Current.EditorEvents;
        return EditorKit
            .Area("MenuBar", new(0, 0, 1334, 56))
            .With(bar, new Image(Resources.Picture("ui/kit/inset")))
            .Holding(
                Row(
                        EditorKit.Button("editor_save", () => Events().OnClickSave(), 56),
                        EditorKit.Button("editor_play", () => Events().OnClickPlay(), 56),
                        Space(),
                        EditorKit.Button("editor_insert", () => Events().OnClickInsertStage(), 62),
                        EditorKit.Button("editor_remove", () => Events().OnClickRemove(), 76),
                        EditorKit.Button("editor_copy", () => Events().OnClickCopyStage(), 56),
                        EditorKit.Button("editor_paste", () => Events().OnClikPasteStage(), 60),
                        Space(),
                        EditorKit.Button("editor_fill", () => Events().OnClickFill(), 46)
                    )
                    .Named("StageButtons")
                    .Docked(Anchor.Left, 8),
                Row(
                        bar.BuildBoardToggles(),
                        EditorKit.Button("editor_board_add", bar.OnClickAdd, SmallWidth),
                        EditorKit.Button("editor_board_remove", bar.OnClickRemove, SmallWidth),
                        bar.BuildDirection(),
                        Space(),
                        EditorKit
                            .LocalizedToggle("editor_line_clear", bar.OnChangeToggleLineClear, 80)
                            .Named("ToggleLineClear")
                            .As(out bar.m_lineClearItemToggle),
                        EditorKit
                            .LocalizedToggle("editor_integral", bar.OnChangeIntegralStage, 72)
                            .Named("ToggleIntegral")
                            .Also(node => bar.ToggleIntegralStage = node.Require<Toggle>()),
                        Space(),
                        bar.BuildDifficulty(),
                        Space(),
                        EditorKit
                            .LocalizedToggle("editor_generator_test", null, 92)
                            .Named("ToggleGeneratorTest")
                            .Also(node => bar.GeneratorTestModeToggle = node.Require<Toggle>())
                    )
                    .Named("BoardButtons")
                    .Docked(Anchor.Right, -8)
            );
    }

    private Node BuildBoardToggles()
    {
        var toggles = new Node[BoardCount];
        for (var i = 0; i < BoardCount; i++)
        {
            // The caption counts from 1, while the name, the board's position and the list index
            // count from 0: the toggle reading 2 is board 1.
            var node = EditorKit.Toggle($"{i + 1}", null, SmallWidth).Named($"ToggleBoard ({i})");
            EditorBoardToggle.On(node, i);
            var toggle = node.Require<Toggle>();
            toggle.Group = m_boardToggleGroup;
            // Must be added in board order, since OpenBoard and updateToggleState index this list
            // by the board's position.
            m_boardToggleList.Add(toggle);
            toggles[i] = node;
        }
        return Row([EditorKit.Label("editor_boards").Also(FitText), .. toggles]).Named("Boards");
    }

    private Node BuildDirection()
    {
        // The index of an option is the direction stored in the board: choosing editor_next_left
        // stores 2. Index 0 is no direction, with which OnClickAdd refuses another board. The
        // texts are looked up once, here.
        var dropdown = EditorDropdown(90, [.. s_directionKeys.Select(Texts.Get)]).Named("DropdownDirection");
        m_directionDropDown = dropdown.Require<Dropdown>();
        m_directionDropDown.ValueChanged += OnChnageDirection;
        return Row(EditorKit.Label("editor_next_board").Also(FitText), dropdown).Named("Direction");
    }

    private Node BuildDifficulty()
    {
        var toggles = new Node[DifficultyCount];
        for (var i = 0; i < DifficultyCount; i++)
        {
            // No handler is attached: SaveEditorBarValues reads the toggles when the stage's
            // difficulty is written.
            var node = EditorKit.Toggle($"{i}", null, 26).Named($"ToggleDifficulty ({i})");
            var toggle = node.Require<Toggle>();
            toggle.Group = m_difficultyToggleGroup;
            m_difficultyToggleList.Add(toggle);
            toggles[i] = node;
        }
        return Row([EditorKit.Label("editor_difficulty").Also(FitText), .. toggles]).Named("Difficulty");
    }

    /// <summary>A drop-down list at the editor's size, whose list opens under its box.</summary>
    private static Node EditorDropdown(float width, string[] options)
    {
        var rows = new Node("Rows")
            .Stretched(new Insets(4, 4))
            .With(
                new StackLayout(Axis.Vertical)
                {
                    Gap = 2,
                    StretchesChildren = true,
                    Alignment = Anchor.Top,
                }
            );
        // Five options need 5 * (RowHeight + 2) + 8: each row with its gap, and the inset of 4
        // above and below. The list's top hangs from the bottom of the sheet, which is stretched
        // over the box. Its button has no action and only keeps clicks between the rows from
        // reaching the closing area behind.
        var list = Kit.Plate("ui/kit/field", width, options.Length * (EditorKit.RowHeight + 2) + 8)
            .Named("List")
            .Pivoted(Anchor.Top)
            .Anchored(Anchor.Bottom)
            .TakingHits()
            .With(new Button())
            .Holding(rows);
        var sheet = new Node("Sheet")
            .Stretched()
            .With(new RenderGroup { SortingOrder = 500, IgnoresMasks = true })
            .Inactive();
        var caption = Kit.TextBox("", EditorKit.LabelStyle).Stretched(new Insets(10, 2, 24, 2)).Aligned(Anchor.Left);
        // The drop-down needs the sheet, and the sheet's closing button needs the drop-down, so
        // the sheet is passed in empty and gets its children afterwards.
        var dropdown = new Dropdown(caption.Require<Label>(), sheet, rows, Option) { Options = options };

        // A click anywhere else closes the list.
        sheet.Holding(
            new Node("Outside") { Size = 2 * Screen.Size }
                .TakingHits()
                .With(new Button(dropdown.CloseList)),
            list
        );
        return Kit.Plate("ui/kit/field", width, EditorKit.RowHeight)
            .TakingHits()
            .With(dropdown)
            .Holding(caption, Kit.Picture("ui/kit/chevron").Sized(16, 16).Anchored(Anchor.Right, -12), sheet);

        // Width 0 is enough, as the stack layout stretches each row to the list. A clear tint
        // hides the plate of every row but the chosen one.
        static Node Option(string text, bool isChosen) =>
            Kit.Clickable(
                Kit.Plate("ui/kit/inset", 0, EditorKit.RowHeight)
                    .Tinted(isChosen ? Color.White : Color.Clear)
                    .Holding(Kit.TextBox(text, EditorKit.LabelStyle).Stretched(new Insets(8, 0)).Aligned(Anchor.Left)),
                null
            );
    }

    private static Node Row(params ReadOnlySpan<Node> children) => Kit.Row(Gap, children);

    /// <summary>
    /// The row adds Gap on both sides of the spacer, so the spacer is 14 - 2 * 4 = 6 wide and the
    /// groups end up 4 + 6 + 4 = 14 apart.
    /// </summary>
    private static Node Space() => Kit.Space(GroupGap - 2 * Gap, EditorKit.RowHeight);

    // A label as wide as its text, so that a row keeps to what it shows in every language.
    private static void FitText(Node label) => label.Add(new SizeFitter { FitsHeight = false });
}
