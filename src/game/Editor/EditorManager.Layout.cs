namespace StageEditor;

public sealed partial class EditorManager
{
    /// <summary>The hub as the scene places it, with its templates. Once there is a hub, the placed one goes.</summary>
    public static Node Build() =>
        new Node(nameof(EditorManager)).With(
            new EditorManager
            {
                BaseBoardTile = EditorBoardTileButton.Template,
                BaseBoardCell = EditorBoardCellButton.Template,
                EditorStageNumToggle = StageEditor.EditorStageNumToggle.Template,
            }
        );

    /// <summary>The stage list, under its heading and the input of the stage to go to.</summary>
    public static Node BuildStageList() =>
        EditorKit
            .Area("StageScrollView", new(0, 206, 170, 494))
            .With(new Image(Resources.Picture("ui/kit/inset")))
            .Holding(
                EditorKit
                    .Heading("editor_stages_title")
                    .Stretched(new Rect(Anchor.TopLeft, Anchor.TopRight), new Insets(8, 6, 8, -30)),
                new Node("Input (0)")
                    .Stretched(
                        new Rect(Anchor.TopLeft, Anchor.TopRight),
                        new Insets(8, 36, 8, -36 - EditorKit.RowHeight)
                    )
                    .Holding(
                        EditorKit
                            .DigitField("InputField_CurrenStageNum", 154, maxLength: 5, placeholder: "#")
                            .Stretched()
                            .Also(field =>
                                field.Require<TextInput>().EditingEnded += text =>
                                    Current.EditorEvents.OnEndInputStage(text)
                            )
                    ),
                EditorKit.List("Scroll View").Stretched(new Insets(8, 36 + EditorKit.RowHeight + 8, 4, 8))
            );

    /// <summary>The switch of swap mode, under the stage list.</summary>
    public static Node BuildSwapBack() =>
        EditorKit
            .Area("SwapBack", new(0, 700, 170, 50))
            .Holding(
                EditorKit
                    .LocalizedToggle(
                        "editor_stage_swap_mode",
                        isOn => Current.EditorEvents.OnClickSwitchingStage(isOn),
                        154
                    )
                    .Named("ToggleSwap")
            );
}
