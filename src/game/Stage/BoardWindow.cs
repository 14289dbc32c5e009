using Mellowtail.Board;

namespace Mellowtail.Stage;

/// <summary>
/// The board camera, and the rim round its viewport. The main camera hangs under it, so both see one world.
/// </summary>
public sealed class BoardWindow : Component
{
    public const string NodeName = "TileBoardCamera";

    /// <summary>The viewport, which is a little larger than the cells of a full play window.</summary>
    public static readonly Vector2 Size = new(849.11f, 697.11f);

    private static readonly Vector2 s_rimOverhang = new(24);

    private readonly Node m_rim = BoardKit.Sprite("Rim", "frame/window", SortingLayers.BelowUI).Inactive();

    public static Node Build()
    {
        var window = new BoardWindow();
        window.m_rim.Require<SpriteRenderer>().Size = Size + s_rimOverhang;
        return new Node(NodeName).With(new Camera(), window).Holding(SceneKit.MainCamera(), window.m_rim);
    }

    /// <param name="clips">Only for boards that do not fit. Any other would lose its own frame and its generators.</param>
    public void Show(RenderGroup boards, bool clips)
    {
        boards.Camera = clips ? Node.Require<Camera>() : null;
        m_rim.SetActive(clips);
    }
}
