/*
 * Builds the type panel with an empty grid and a blank name label, and gives the panel both
 * references. Initialize later fills the grid with the toggles of all boards together, and
 * EnableEditorTypeToggle leaves just one board's active. The label is written whenever a toggle
 * switches on or the board changes.
 */
namespace StageEditor;

public sealed partial class EditorTypePanel
{
    /// <summary>
    /// Five toggles of 44 with four gaps of 5 take 240, which fits the 244 left of the panel's 260
    /// after insets of 8 on both sides; a sixth column would not fit.
    /// </summary>
    private const int Columns = 5;
    private const float Gap = 5;

    /// <summary>The type toggles in a grid on the right, under a heading that names the chosen kind.</summary>
    public static Node Build()
    {
        var panel = new EditorTypePanel();
        return EditorKit
            .Area("TypePanel", new(1074, 146, 260, 300))
            .With(panel, new Image(Resources.Picture("ui/kit/inset")))
            .Holding(
                EditorKit
                    .Heading("editor_type_title")
                    .Stretched(new Rect(Anchor.TopLeft, Anchor.TopRight), new Insets(12, 6, 8, -30))
                    .Aligned(Anchor.Left),
                EditorKit
                    .Text("")
                    .Named("ChosenName")
                    .Stretched(new Rect(Anchor.TopLeft, Anchor.TopRight), new Insets(84, 8, 12, -30))
                    .Aligned(Anchor.Right)
                    .As(out panel.m_chosenName),
                new Node("Toggles")
                    .Stretched(new Insets(8, 36, 8, 8))
                    .With(
                        new GridLayout(Columns, new Vector2(StageEditor.EditorTypeToggle.Size))
                        {
                            Gap = new Vector2(Gap),
                            Alignment = Anchor.Top,
                        }
                    )
                    .As(out panel.m_togglePivot)
            );
    }
}
