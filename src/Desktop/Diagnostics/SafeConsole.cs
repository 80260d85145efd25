using System.IO;

namespace Podium.Desktop.Diagnostics;

/// <summary>
/// Lines for a console that may be gone: a closed terminal (the one that sent the hang-up) takes no more, and that must
/// stop neither the game's end nor a handler called from the X library, where an exception would end the process.
/// </summary>
internal static class SafeConsole
{
    public static void WriteLine(TextWriter to, string line)
    {
        try
        {
            to.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }
}
