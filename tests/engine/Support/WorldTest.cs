namespace Mellowtail.Engine.Tests;

/// <summary>Gives each test a fresh headless world, and a journal in which to note what happens in it.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<string> m_journal = [];
    private readonly Painter m_painter;

    protected WorldTest() => m_painter = new Painter(Device);

    protected Headless Game { get; } = new();
    private protected RecordingDevice Device { get; } = new();

    public void Dispose()
    {
        m_painter.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Spawn(params ReadOnlySpan<Component> components) =>
        World.Scene.Add(new Node().With(components));

    protected static Node OnCanvas(params ReadOnlySpan<Node> children) => Spawn(new Canvas()).Holding(children);

    /// <summary>An invisible rectangle that takes hits.</summary>
    protected static Node Pad(float width, float height, params ReadOnlySpan<Component> components) =>
        new Node().Sized(width, height).With(new Image { TakesHits = true }).With(components);

    protected static Picture Square(float side, Insets border = default) =>
        new("square", new Vector2(side), Picture.Solid.Paint, border);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");

    protected void Note(string entry) => m_journal.Add(entry);

    /// <summary>Checks what has been noted since the last check.</summary>
    protected void AssertNoted(params string[] entries)
    {
        Assert.Equal(string.Join(", ", entries), string.Join(", ", m_journal));
        m_journal.Clear();
    }

    protected void Draw() => m_painter.Draw(Game.World);

    protected void StepAndDraw(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Step();
            Draw();
        }
    }

    /// <summary>A probe that notes its calls as "name.wake", "name.enable" and so on, all but the per-frame ones.</summary>
    private protected Probe Noting(string name) => new Probe { Heard = call => Note($"{name}.{call}") };
}
