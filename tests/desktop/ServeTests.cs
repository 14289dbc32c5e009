/*
 * Runs the server as a child process and checks from outside what survives a sudden kill and how a
 * second server on the same folder is turned away. Every server a test starts works in that test's
 * own temporary folder. Since a folder serves one server at a time, the crash test lets the child
 * end before it opens the database and starts a server in its own process there. ServeProcess
 * learns the address from the child's first line of output, and TestPlayer then plays over HTTP.
 */
using System.Diagnostics;
using Mellowtail.Server;
using Mellowtail.Server.Tests;
using Mellowtail.Tools;
using Microsoft.Data.Sqlite;
using VQProtocol;

namespace Mellowtail.Desktop.Tests;

public sealed class ServeTests : IDisposable
{
    /// <summary>What a clear with one move left pays a new player, who wears no costume with a coin skill.</summary>
    private const int OneClear = 80 + 10;

    private readonly string m_folder = Directory.CreateTempSubdirectory("mellowtail-serve-").FullName;
    private readonly HttpClient m_http = new();

    public void Dispose()
    {
        m_http.Dispose();
        // Closed SQLite connections stay in a pool with the database file open, which can stop the
        // folder from being deleted, so the pools are emptied first.
        SqliteConnection.ClearAllPools();
        Directory.Delete(m_folder, recursive: true);
    }

    [Fact]
    public async Task A_server_killed_in_mid_play_keeps_every_acknowledged_request()
    {
        TestPlayer player;
        int start;
        // Raised only once a reply has arrived, so it is the least gold the server must still know
        // of after the kill.
        var acknowledged = 0;
        using (var server = Serve())
        {
            player = new TestPlayer(m_http, server.Address);
            await player.JoinAndLoginAsync();
            start = player.Login!.Gold;

            var playing = Task.Run(async () =>
            {
                try
                {
                    // Has no end of its own: the kill breaks the connection, and the
                    // HttpRequestException ends the loop. Any other exception comes out at the
                    // await below and fails the test.
                    while (true)
                    {
                        var clear = await player.ClearStageAsync(stage: 1, movesLeft: 1);
                        acknowledged += clear.ClearReward!.Gold + (clear.CostumeSkillReward?.Gold ?? 0);
                    }
                }
                catch (HttpRequestException) { }
            });
            // Lets 20 * 90 = 1800 gold be acknowledged first, so that the kill lands in the midst
            // of steady writing.
            while (acknowledged < OneClear * 20)
                await Task.Delay(5);
            server.Kill();
            // After this the sum no longer changes and can be compared.
            await playing;
        }

        using (var connection = new SqliteConnection($"Data Source={Path.Join(m_folder, "server.db")}"))
        {
            connection.Open();
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            Assert.Equal("ok", check.ExecuteScalar());
        }
        await using var again = await GameServer.StartAsync(new ServerOptions { DataFolder = m_folder });
        var after = new TestPlayer(m_http, again.Address) { Id = player.Id, Password = player.Password };
        // With exactly 1800 acknowledged, the login must report between start + 1800 and start +
        // 1890.
        var gold = (await after.LoginAsync()).Gold;
        // The clear that was on its way when the server died may or may not have been kept; nothing else is in doubt.
        Assert.InRange(gold, start + acknowledged, start + acknowledged + OneClear);
    }

    [Fact]
    public void Serve_runs_without_a_display_and_refuses_a_folder_in_use()
    {
        // Returns only after the first server has printed its address, so the second one below
        // meets a folder already taken.
        using var server = Serve();
        var (_, errors) = Run("serve", "--data", m_folder);
        Assert.Contains("in use by another server", errors);
        Assert.Contains("127.0.0.1", server.Address.Host);
    }

    private ServeProcess Serve() => new(m_folder);

    private static (int Code, string Errors) Run(params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [GameProcess.Executable, .. arguments])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }
        )!;
        // Reads before waiting, because a child blocked on a full pipe would never exit. The read
        // ends when the child closes its error stream, so this suits only commands that finish by
        // themselves.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }

    /// <summary>"./play serve" as a child process, which the test may kill outright.</summary>
    private sealed class ServeProcess : IDisposable
    {
        private readonly Process m_process;

        public ServeProcess(string folder)
        {
            var start = new ProcessStartInfo("dotnet", [GameProcess.Executable, "serve", "--data", folder])
            {
                RedirectStandardOutput = true,
            };
            // Without these variables a child on Linux finds neither an X nor a Wayland display,
            // so a serve command that needed a window would fail here.
            foreach (var variable in new[] { "DISPLAY", "WAYLAND_DISPLAY" })
                start.Environment.Remove(variable);
            m_process = Process.Start(start)!;
            // Blocks until the server prints a line; null means that it closed its output without
            // one. The address is the third word of that line, less a trailing comma.
            var line =
                m_process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server said nothing.");
            Address = new Uri(line.Split(' ')[2].TrimEnd(','));
        }

        public Uri Address { get; }

        /// <summary>Ends it at once, as a power cut would: on Linux this is SIGKILL.</summary>
        public void Kill()
        {
            m_process.Kill();
            // Kill only asks for the end. Waiting makes sure that the process is gone before its
            // folder is used again or deleted.
            m_process.WaitForExit();
        }

        public void Dispose()
        {
            if (!m_process.HasExited)
                Kill();
            m_process.Dispose();
        }
    }
}
