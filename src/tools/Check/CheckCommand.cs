/*
 * Runs every content check from the command line, with the problems on standard error and the
 * summary on standard output. The exit code is 0 only when nothing was found, so a script can rely
 * on it.
 */
using System.CommandLine;
using Mellowtail.Content;

namespace Mellowtail.Tools;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Find mistakes in the content, and names in the code that lead nowhere");
        command.SetAction(_ =>
        {
            var content = ContentFolder.Locate();
            var problems = new ContentCheck(content, Path.Join(content.Root, "..", "src", "game")).Problems();
            problems.ForEach(Console.Error.WriteLine);
            Console.WriteLine(
                problems.Count == 0 ? "The content is sound." : $"Problems in the content: {problems.Count}"
            );
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
