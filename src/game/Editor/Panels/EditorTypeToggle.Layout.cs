/*
 * Builds the template from which EditorTypePanel makes its toggles. The tree is neutral:
 * Initialize must follow instantiation to set the kind, picture or name, badge and group.
 * Switching a toggle on passes its kind to the EditorManager as the current one.
 */
using Mellowtail.Board;

namespace StageEditor;

public sealed partial class EditorTypeToggle
{
    /// <summary>
    /// Also the cell size of EditorTypePanel's grid, whose five columns have 244 to fill: at 44
    /// they take 240, at 45 they would take 245.
    /// </summary>
    public const float Size = 44;

    /// <summary>A square tab with the kind's picture, or its name where it has none.</summary>
    public static Template Template { get; } = new(Build);

    private static Node Build()
    {
        var toggle = new EditorTypeToggle();
        var node = Kit.ToggleOf(
                Kit.Plate("ui/kit/tab_off", Size, Size),
                Kit.Plate("ui/kit/tab_on", Size, Size).Stretched(),
                toggle.OnChangeToggle
            )
            .Named("EditorTypeToggle")
            .With(toggle)
            .As(out toggle.m_toggle);
        // Back comes before Image so that it lies behind it. Back stays disabled and Badge
        // inactive until Initialize finds a kind that needs them, and the name stays empty for a
        // kind with a picture.
        node["Face"]
            .Holding(
                new Node("Back")
                    .Stretched((Insets)5)
                    .With(new Image { Mode = ImageMode.Fit, Enabled = false })
                    .As(out toggle.m_back),
                new Node("Image").Stretched((Insets)5).With(new Image { Mode = ImageMode.Fit }).As(out toggle.m_image),
                // A teal disc with the portal's ring, in the corner of the portal kinds.
                Kit.Picture("ui/kit/round_teal", 24)
                    .Named("Badge")
                    .Docked(Anchor.BottomRight, -1, 1)
                    .Holding(
                        new Node("Ring")
                            .Stretched((Insets)3)
                            .With(new Image(BoardKit.Art("cells/portal_in")) { Mode = ImageMode.Fit })
                    )
                    .As(out toggle.m_badge)
                    .Inactive(),
                Kit.TextBox("", EditorKit.LabelStyle with { Size = 11, MinSize = 7 })
                    .Stretched((Insets)2)
                    .As(out toggle.m_name)
            );
        return node;
    }
}
