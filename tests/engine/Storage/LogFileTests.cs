/*
 * Tests that a LogFile writes what goes through the static Log for as long as it is not disposed,
 * appending across runs, rolling over at a size limit and outlasting write errors.
 */
namespace Mellowtail.Engine.Tests.Storage;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder m_temp = new();

    public void Dispose() => m_temp.Dispose();

    [Fact]
    public void Entries_of_many_threads_and_runs_are_appended_whole()
    {
        for (var run = 0; run < 2; run++)
        {
            using var file = new LogFile(m_temp["game.log"]);
            Parallel.For(0, 200, n => Log.Warning($"entry {n}"));
        }
        // Logged after the file was disposed, so it must not add to the 2 × 200 = 400 lines.
        Log.Warning("too late");

        var lines = File.ReadAllLines(m_temp["game.log"]);
        Assert.Equal(400, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\d [\d:.]{12}Z Warning entry \d+$", line));
    }

    [Fact]
    public void Only_the_latest_two_files_are_kept()
    {
        // The time stamp alone takes 24 characters, so 100 entries exceed 2400 bytes and the file
        // rolls over several times.
        using (new LogFile(m_temp["game.log"], maxBytes: 500))
        {
            for (var n = 0; n < 100; n++)
                Log.Info($"entry {n}");
        }

        Assert.Equal([m_temp["game.log"], m_temp["game.previous.log"]], m_temp.Files);
        Assert.All(m_temp.Files, file => Assert.InRange(new FileInfo(file).Length, 1, 500));
        Assert.EndsWith("entry 99\n", File.ReadAllText(m_temp["game.log"]));
    }

    [Fact]
    public void Logging_survives_a_file_that_cannot_be_written_for_a_while()
    {
        using (new LogFile(m_temp["missing/game.log"]))
        {
            // This entry is dropped and not held back: once the folder exists, only the next one
            // is written.
            Log.Error("lost");
            Directory.CreateDirectory(m_temp["missing"]);
            Log.Error("kept");
        }

        Assert.EndsWith("kept", Assert.Single(File.ReadAllLines(m_temp["missing/game.log"])));
    }
}
