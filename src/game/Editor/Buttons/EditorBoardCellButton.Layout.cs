/*
 * Builds the node tree of a cell button and hands its images and number label to the button's
 * private fields, which the redraw code in the other half of the class fills. The template makes
 * cells for the board at its cell size, while the brush panel calls Build directly with its own
 * size and no pointer hits. Pictures are not chosen here, so a new button stays blank until
 * something redraws it.
 */
namespace StageEditor;

public sealed partial class EditorBoardCellButton
{
    /// <summary>One button of the cell board.</summary>
    public static Template Template { get; } =
        new(() => Build(new EditorBoardCellButton(), "BaseBoardCell", EditorMainBoard.kCellSize, takesHits: true));

    /// <summary>
    /// A cell button: the cell picture, which takes the pointer when <paramref name="takesHits"/>, with its direction,
    /// walls, generator and number over it.
    /// </summary>
    public static Node Build(EditorBoardCellButton button, string name, float size, bool takesHits)
    {
        // Later children lie over earlier ones. Direction, wall and portal start inactive because
        // Show activates each only once it has a picture.
        var node = new Node(name)
            .Sized(size, size)
            .Holding(
                new Node("Cell").Stretched().With(new Image { TakesHits = takesHits }).As(out Image cell),
                new Node("Direction").Stretched().With(new Image()).As(out Image direction).Inactive(),
                new Node("Wall").Stretched().With(new Image()).As(out Image wall).Inactive(),
                new Node("Portal")
                    .Stretched(size / 6)
                    .With(new Image { Mode = ImageMode.Fit })
                    .As(out Image portal)
                    .Inactive(),
                Kit.TextBox("", EditorBoardTileButton.CountStyle with { Size = 22 })
                    .Named("PortalText")
                    .Stretched()
                    .As(out Label number)
            )
            .With(button);
        (button.m_tileImage, button.m_directionImage, button.m_wallImage, button.m_portalImages) = (
            cell,
            direction,
            wall,
            portal
        );
        // The number label stays active, as ShowNumber blanks its text for 0 or less.
        button.m_textPortalIndex = number;
        return node;
    }
}
