using System.Runtime.InteropServices;

namespace Podium.Desktop.Windowing;

/// <summary>
/// Mesa's software renderer starts one drawing thread per core; beyond four they only fight the game and
/// each other on a busy machine. It reads its setting from the C environment when the GL library loads, so
/// the variable is set there, before the window opens, and only when the user has not set it.
/// </summary>
internal static partial class SoftwareGl
{
    const string ThreadsVariable = "LP_NUM_THREADS", Threads = "4";

    public static void LimitThreads()
    {
        if (Environment.GetEnvironmentVariable(ThreadsVariable) is not null) return;
        setenv(ThreadsVariable, Threads, 0);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
