/*
 * Builds a drawing load of known size. Build creates the node tree and starts an endless tween on
 * every piece, after which the scene's own Update only has to change the counter text.
 */
using Mellowtail.App;

namespace Mellowtail.Tools;

/// <summary>Four hundred moving pieces, and a text that changes several times a second.</summary>
internal sealed class BenchScene : Component, IUpdatable
{
    private const int Columns = 25;
    private const int Rows = 16;

    private static readonly string[] s_pieces = ["heart", "leaf", "fish", "paw", "yarn", "biscuit"];

    private Label m_counter = null!;

    public static Node Build()
    {
        var scene = new BenchScene();
        var text = Kit.Text("", TextStyle.Title).Anchored(Anchor.Bottom, y: 50).As(out scene.m_counter);
        var root = new Node("Bench").With(scene).Holding(SceneKit.Sheet("Text", SortingLayers.UI).Holding(text));
        for (var i = 0; i < Columns * Rows; i++)
        {
            var piece = new Node("Piece").With(
                new SpriteRenderer(Resources.Picture($"board/pieces/{Rng.Pick(s_pieces)}"))
            );
            // Centres the grid on the root: columns run from -12 to 12, so x spans -600 to 600,
            // and rows from -7.5 to 7.5, so y spans -315 to 315.
            piece.At((i % Columns - (Columns - 1) / 2f) * 50, (i / Columns - (Rows - 1) / 2f) * 42).SetParent(root);
            piece
                .TweenPositionBy(new Vector2(Rng.Range(-40f, 40f), Rng.Range(-40f, 40f)), Rng.Range(0.4f, 1.2f))
                .Yoyo();
        }
        return root;
    }

    void IUpdatable.Update()
    {
        // Nine frames in ten leave the label untouched; the tenth gives it a text it hasn't shown
        // before.
        if (Time.Frame % 10 == 0)
            m_counter.Text = $"Frame {Time.Frame}";
    }
}
