using System.CommandLine;

namespace Mellowtail.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new Command("tool", "Mellowtail's development tools")
        {
            ArtCommand.Create(),
            StagesCommand.Create(),
        };
        root.Options.Add(new System.CommandLine.Help.HelpOption());
        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
