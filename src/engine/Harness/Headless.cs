using System.Runtime.CompilerServices;

namespace Mellowtail.Engine;

/// <summary>
/// A world without a window, for tests and tools. Time passes only in frames that it is told to run, input goes through
/// the real hit test, and an exception that the engine caught is thrown from the next call that runs a frame.
/// </summary>
public partial class Headless : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<Exception> m_faults = [];

    public Headless(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        Clock = new ManualClock(options.UtcStart);
        Platform = options.Platform;
        World = new World(
            new WorldServices
            {
                Platform = Platform,
                Clock = Clock,
                Random = new Random(options.Seed),
                Resources = options.Resources,
                Preferences = options.Preferences,
                KeyStore = options.KeyStore,
                Audio = new AudioMixer(),
                Http = new Http(options.Network?.Invoke()),
            }
        );
        Log.Faulted += m_faults.Add;
    }

    public World World { get; }
    public ManualClock Clock { get; }
    public HeadlessPlatform Platform { get; }

    /// <summary>
    /// How long, in real time, each network exchange is awaited before the frames go on without it. A frame runs only
    /// once the exchanges under way have ended, so that a reply comes within the frames that it would for a player;
    /// set this to zero to let game time run out on a peer that does not answer.
    /// </summary>
    public TimeSpan NetworkAllowance { get; set; } = TimeSpan.FromSeconds(20);

    public void Step(float seconds = FrameSeconds)
    {
        World.Services.Http.WaitForExchanges(NetworkAllowance);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.Step(seconds);
        ThrowFaults();
    }

    public void RunFor(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <exception cref="TimeoutException">The condition did not come true within that much game time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = withinSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Still not so after {withinSeconds} s of game time: {what}");
            Step();
        }
    }

    /// <summary>Runs something that is meant to fail, and returns the exceptions that the engine caught meanwhile.</summary>
    public List<Exception> CollectFaults(Action action)
    {
        var caught = new List<Exception>();
        Log.Faulted -= m_faults.Add;
        Log.Faulted += caught.Add;
        try
        {
            action();
            return caught;
        }
        finally
        {
            Log.Faulted -= caught.Add;
            Log.Faulted += m_faults.Add;
        }
    }

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Faulted -= m_faults.Add;
        ThrowFaults();
    }

    protected void ThrowFaults()
    {
        if (m_faults.Count == 0)
            return;

        var faults = m_faults.ToArray();
        m_faults.Clear();
        throw new AggregateException("The game threw.", faults);
    }
}
