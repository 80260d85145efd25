/*
 * Parses the arguments and returns the host's exit code, or 2 with error and usage on stderr when
 * parsing yields null.
 */
namespace Podium.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        DesktopOptions options = DesktopOptions.Parse(args, out string error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }
        return DesktopHost.Run(options);
    }
}
