using System.CommandLine;
using System.ComponentModel;

namespace Mellowtail.Desktop;

public static class CommandLineRunner
{
    /// <summary>Runs a command line. A wrong one gets the usage, and a problem outside the program gets one clear line.</summary>
    public static int Run(Command root, string[] args)
    {
        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
            when (error
                    is DesktopException
                        or DataFolderException
                        or InvalidDataException
                        or IOException
                        or UnauthorizedAccessException
                        or Win32Exception
            )
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
