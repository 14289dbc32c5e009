using Mellowtail.Board;

namespace Mellowtail.Stage;

/// <summary>Builds a stage's boards, a screen apart, as its children, and shakes them all when something bangs.</summary>
public sealed class StageBuilder : Component
{
    /// <summary>A second bang so soon after the last one does not shake the boards again.</summary>
    private const float ShakeGap = 0.3f;

    /// <summary>The names of the backdrops of a normal stage and of a jigsaw-event stage.</summary>
    public const string IngameBGObject = nameof(IngameBGObject);
    public const string JigsawBGObject = nameof(JigsawBGObject);

    private static readonly Template tileBoardTemplate = new(TileBoard.Build);

    private static readonly AnimatorState[] s_shakes =
    [
        new(AnimatorHash.Idle, Clip.Rest) { Loops = true },
        Shake(AnimatorHash.Start, new(9, 5), new(-7, -4), new(4, 3)),
        Shake(AnimatorHash.Start2, new(-6, 9), new(5, -7), new(-3, 3)),
    ];

    private readonly RenderGroup m_view = new();
    private readonly Animator m_animator = new(s_shakes);
    private double lastPlayTime = -1;

    public static Node Build()
    {
        var builder = new StageBuilder();
        return new Node(nameof(StageBuilder)).With(builder, builder.m_view, builder.m_animator);
    }

    /// <summary>Every board but the first is paused.</summary>
    public List<TileBoard> CreateStage(StageSpec newStageSpec)
    {
        var isJigsaw = StageManager.Instance?.PlayType == PlayType.KJigsaw;
        foreach (var root in World.Scene.Roots)
        {
            if (root.Name is IngameBGObject or JigsawBGObject)
                root.SetActive(root.Name == (isJigsaw ? JigsawBGObject : IngameBGObject));
        }

        var boards = new List<TileBoard>();
        var place = Vector2.Zero;
        foreach (var spec in newStageSpec.TileBoardSpecList)
        {
            var board = tileBoardTemplate.Instantiate(Node).Require<TileBoard>();
            board.Node.Position = place;
            board.CreateTileBoard(newStageSpec, spec);
            // Each board is coloured and counted under its own caps; play starts under the first board's again.
            GameManager.Current.tileSpawnChecker.InitializeBoardLimitation(spec);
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

    /// <param name="power">Not used: every bang shakes alike.</param>
    public void PlayShakeAnimation(int power)
    {
        if (lastPlayTime >= 0 && Time.Now - lastPlayTime <= ShakeGap)
            return;

        lastPlayTime = Time.Now;
        m_animator.Play(Rng.Range(0, 2) == 0 ? AnimatorHash.Start : AnimatorHash.Start2);
    }

    private static AnimatorState Shake(string name, params Vector2[] swings) =>
        new(
            name,
            new Clip(0.3f).Move(
                "",
                [
                    (0, Vector2.Zero),
                    .. swings.Select((swing, i) => new Key<Vector2>(0.05f + i * 0.07f, swing, Ease.OutQuad)),
                    (0.3f, Vector2.Zero, Ease.OutQuad),
                ]
            )
        )
        {
            Next = AnimatorHash.Idle,
        };
}
