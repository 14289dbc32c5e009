using Mellowtail.Board;

namespace Mellowtail.Stage;

/// <summary>Builds a stage's boards, a screen apart, as its children.</summary>
public sealed class StageBuilder : Component
{
    private static readonly Template tileBoardTemplate = new(TileBoard.Build);

    private readonly RenderGroup m_view = new();

    public static Node Build()
    {
        var builder = new StageBuilder();
        return new Node(nameof(StageBuilder)).With(builder, builder.m_view);
    }

    /// <summary>Every board but the first is paused.</summary>
    public List<TileBoard> CreateStage(StageSpec newStageSpec)
    {
        var boards = new List<TileBoard>();
        var place = Vector2.Zero;
        foreach (var spec in newStageSpec.TileBoardSpecList)
        {
            var board = tileBoardTemplate.Instantiate(Node).Require<TileBoard>();
            board.Node.Position = place;
            board.CreateTileBoard(newStageSpec, spec);
            board.Initialize(spec);
            board.IsPaused = boards.Count > 0;
            boards.Add(board);

            var (x, y) = ((Direction)spec.NextSubStageDirection).Step;
            if ((x, y) == (0, 0))
                break;
            place += new Vector2(x, y) * Screen.Size;
        }

        var isLarge = boards.Exists(board =>
            board.XSize > TileBoard.BoardMaxSizeX || board.YSize > TileBoard.BoardMaxSizeY
        );
        World.Scene.FindAll<BoardWindow>().Single().Show(m_view, clips: isLarge);
        return boards;
    }
}
