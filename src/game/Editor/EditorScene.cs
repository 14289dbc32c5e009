/*
 * Assembles the stage editor's node tree out of pieces that the panel classes build themselves.
 * Recipe lists factories, not finished nodes, so reading it builds no panel. Canvas holds the
 * working panels and OverCanvas the block count panel on a separate sorting layer. EditorEvents
 * later finds parts of this tree by name.
 */
using Mellowtail.Board;

namespace StageEditor;

/// <summary>The editor's scene: every panel in its place on one screen, as docs/editor.md draws it.</summary>
internal static class EditorScene
{
    /// <summary>
    /// Exactly one root may be named "Canvas": EditorEvents looks it up with Single, which throws
    /// on none or on two.
    /// </summary>
    public static Scene Recipe { get; } =
        new(
            SceneKit.MainCamera,
            SpriteManager.Place,
            Canvas,
            OverCanvas,
            EditorFileManager.Build,
            EditorEvents.Build,
            EditorManager.Build,
            EditorGameSceneButtonEvents.Build,
            () => new Node("EditorMain").With(new EditorMain())
        );

    /// <summary>
    /// EditorEvents finds "MainPanels" and "BoardViews" under this node by name, so a rename here
    /// must be made there too. It moves boards from the first into the second, then puts each back
    /// at its recorded sibling index.
    /// </summary>
    private static Node Canvas() =>
        SceneKit
            .Sheet("Canvas", SortingLayers.UI)
            .Holding(
                Kit.Fill(Palette.Paper).Named("Backdrop"),
                EditorMenuBar.Build(),
                EditorManager.BuildStageList(),
                EditorManager.BuildSwapBack(),
                new Node("LeftPanels")
                    .Stretched()
                    .Holding(EditorClearPanel.Build(), EditorTileSpawnInfoPanel.Build(), EditorTriggerPanel.Build()),
                new Node("MainPanels")
                    .Stretched()
                    .Holding(
                        EditorMainBoard.Build<EditorBlockBoard>(BoardType.Block),
                        EditorMainBoard.Build<EditorCellBoard>(BoardType.Cell),
                        EditorMainBoard
                            .Build<EditorTileBoard>(BoardType.Tile)
                            .Holding(EditorBelowTileObjectPanel.Build()),
                        EditorMainBoard.Build<EditorOverBoard>(BoardType.Over).Holding(EditorAreaLockPanel.Build()),
                        EditorReadyItemLineClearPanel.Build(),
                        EditorBoardInfoPanel.Build()
                    ),
                EditorEvents.BuildBoardViews(),
                EditorMainBoard.BuildIntegralArea(),
                EditorBrushes.Build(),
                EditorBrushes.BuildCountPanel(),
                EditorTypePanel.Build(),
                EditorColorPanel.Build()
            );

    /// <summary>
    /// Its sheet sits on the Popup layer, while Canvas uses UI.
    /// </summary>
    private static Node OverCanvas() =>
        SceneKit.Sheet("OverCanvas", SortingLayers.Popup).Holding(EditorBlockCountPanel.Build());
}
