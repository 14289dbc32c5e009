/*
 * Checks when the crash reporting service receives its keys, and that the log leaves out the
 * user's id. The recording Service holds back the result of its dependency check until the test
 * calls FinishCheck, so a test can let it end before or after the login scene is reached.
 */
using Mellowtail.App;
using Mellowtail.Tools;
using VQClient.Logic;

namespace Mellowtail.Game.Tests.App;

public sealed class CrashKeyTests
{
    private const string Keys = "user=headless Country=US Language=English";

    /// <summary>
    /// An early check leaves the keys waiting for the country, so they follow the login event; a
    /// late one finds the country known and sends them at once, ahead of it. A failed check means
    /// no calls at all, and refused keys must not stop the login event.
    /// </summary>
    [Theory]
    [InlineData(false, null, false, $"login {Keys}")]
    [InlineData(true, null, false, $"{Keys} login")]
    [InlineData(false, "Missing library", false, "")]
    [InlineData(false, null, true, "login")]
    public void TheKeysAreSetOnceWhenBothTheServiceAndTheCountryAreReady(
        bool checkIsSlow,
        string? problem,
        bool refusesKeys,
        string calls
    )
    {
        using var game = new TestGame();
        var service = new Service(refusesKeys);
        DeviceServices.Current = new() { Reporting = service };
        // The service must be in place before this step, in which the game starts the check and so
        // fills FinishCheck.
        game.Step();

        if (checkIsSlow)
            game.GoTo(SceneType.kLogin);
        service.FinishCheck!(problem);
        game.GoTo(SceneType.kMain);
        // Asking again must add nothing to the calls.
        KORVFirebase.SetCustomKeys();

        Assert.Equal(calls, string.Join(" ", service.Calls));
    }

    [Fact]
    public void TheLogGetsTheKeysButNotTheDevicesId()
    {
        var log = new List<string>();
        void Note(LogLevel level, string entry) => log.Add(entry);
        Log.Written += Note;
        try
        {
            TestGame.In(SceneType.kLogin).Dispose();
        }
        finally
        {
            // The event is static, so a handler left behind would go on collecting from later
            // tests.
            Log.Written -= Note;
        }

        Assert.Contains("Crash key: Country = US", log);
        Assert.DoesNotContain(log, entry => entry.Contains("headless"));
    }

    private sealed class Service(bool refusesKeys) : IReportingService
    {
        public Action<string?>? FinishCheck { get; private set; }
        public List<string> Calls { get; } = [];

        public void CheckDependencies(Action<string?> done) => FinishCheck = done;

        public void LogEvent(string name) => Calls.Add(name);

        public void SetUserId(string id) => SetCustomKey("user", id);

        public void SetCustomKey(string key, string? value) =>
            Calls.Add(refusesKeys ? throw new NotSupportedException() : $"{key}={value}");
    }
}
