/*
 * Starts the game as a separate process in ways that must fail, and checks what it tells the user.
 * Fail runs it without a display, collects both output streams and requires a nonzero exit code.
 * Wrong arguments must also bring the usage, while an environment problem must give a single line
 * of error.
 */
using System.Diagnostics;
using Mellowtail.Tools;

namespace Mellowtail.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("mellowtail-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--server ftp://example.org", "http or https")]
    [InlineData("--server", "--server")]
    [InlineData("serve --port 70000", "--port needs")]
    public void A_wrong_command_line_gets_the_usage(string arguments, string complaint)
    {
        var (output, errors) = Fail(arguments.Split(' '));

        // The complaint belongs on the error stream and the usage on standard output, so each is
        // looked for in its own.
        Assert.Contains(complaint, errors);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    public void Without_a_display_or_a_usable_data_folder_there_is_one_clear_line()
    {
        // The dot does not match a line break, so these patterns, anchored at both ends, accept
        // exactly one line.
        Assert.Matches(@"\AThere is no display.*\n\z", Fail("--data", m_folder).Errors);
        Assert.Matches(
            @"\AThe data folder .* cannot be .*\n\z",
            Fail("--data", Path.Join(m_folder, "lock", "inside")).Errors
        );

        // The folder is held only from here, because the first check needs it free to get as far
        // as the missing display.
        using var held = DataFolder.Open(m_folder);
        Assert.Matches(@"\AThe data folder .* is in use .*\n\z", Fail("--data", m_folder).Errors);
    }

    private static (string Output, string Errors) Fail(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [GameProcess.Executable, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // This changes the child's environment alone; the test process keeps its own variables.
        foreach (var variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(variable);

        using var process = Process.Start(start)!;
        var result = (process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());
        process.WaitForExit();
        Assert.NotEqual(0, process.ExitCode);
        return result;
    }
}
