/*
 * Builds the strip under the board. Build makes the panel first, so that fields, toggles and
 * button handlers can be tied to it while the tree is put together. The two size inputs are what
 * TakeSize reads on a click of either size button, and the refusal label stays hidden until
 * TakeSize shows it.
 */
namespace StageEditor;

public sealed partial class EditorBoardInfoPanel
{
    private const float ToggleWidth = 68;

    /// <summary>
    /// Under the board: the layer toggles, the board's size with its reset, and at the right the controls that belong
    /// to the layer shown (a new area lock's, with the over board).
    /// </summary>
    public static Node Build()
    {
        var panel = new EditorBoardInfoPanel();
        var group = new ToggleGroup();
        return EditorKit
            .Area("MainInfo", new(414, 614, 660, 136))
            .With(new Image(Resources.Picture("ui/kit/inset")), panel)
            .Holding(
                EditorKit
                    .Row([.. Enum.GetValues<BoardType>().Select(type => LayerToggle(panel, group, type))])
                    .Docked(Anchor.TopLeft, 8, -8),
                EditorKit
                    .Row(
                        EditorKit.Label("editor_board_size", 44),
                        SizeField("InputSizeX").As(out panel.m_inputSizeX),
                        EditorKit.Text("x", 12),
                        SizeField("InputSizeY").As(out panel.m_inputSizeY),
                        EditorKit.Button("editor_board_reset", panel.OnClickResetBoard, 72),
                        EditorKit.Button("editor_board_resize", panel.OnClickResizeBoard, 84)
                    )
                    .Named("Size")
                    .Docked(Anchor.TopLeft, 8, -50),
                EditorKit.Label("editor_count_hint", 290).Docked(Anchor.TopLeft, 8, -94),
                EditorKit
                    .Label("editor_board_size_refused", 340)
                    .Named("SizeRefused")
                    .Also(label => label.Require<Label>().Color = Palette.Stop)
                    .Sized(340, 40)
                    .Docked(Anchor.TopRight, -8, -8)
                    .As(out panel.m_refusal)
                    .Inactive(),
                EditorAreaLockPanel.BuildControls().Docked(Anchor.BottomRight, -8, 10)
            );
    }

    /// <summary>
    /// The text key and the node's name both come from the enum member's name: Cell gives
    /// editor_layer_cell and ToggleCell. Renaming a member therefore also changes the text looked
    /// up.
    /// </summary>
    private static Node LayerToggle(EditorBoardInfoPanel panel, ToggleGroup group, BoardType type)
    {
        var typeToggle = new EditorBoardTypeToggle(type);
        return EditorKit
            .LocalizedToggle(
                $"editor_layer_{type.ToString().ToLowerInvariant()}",
                typeToggle.OnChangeToggle,
                ToggleWidth
            )
            .Named($"Toggle{type}")
            .With(typeToggle)
            .Also(node =>
            {
                var toggle = node.Require<Toggle>();
                toggle.Group = group;
                // SetToggleOn indexes this list by (int)type. Toggles must be added in the order
                // of the enum's values, as Enum.GetValues gives them, and those values must run
                // from 0 without gaps.
                panel.m_boardTogglList.Add(toggle);
            });
    }

    /// <summary>
    /// Two digits allow sizes up to 99; whether the board takes a size is decided by ResetStage or
    /// ResizeBoard.
    /// </summary>
    private static Node SizeField(string name) => EditorKit.DigitField(name, 48, maxLength: 2);
}
