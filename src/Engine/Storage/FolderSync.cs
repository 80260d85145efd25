using System.Runtime.InteropServices;

namespace Podium.Engine;

/// <summary>
/// Forces a folder's entries to disk. A rename is only durable once its folder is: without this, a power
/// loss just after a save can bring the old store back.
/// </summary>
internal static class FolderSync
{
    const int ReadOnly = 0;

    /// <summary>False when the folder could not be opened or flushed; Windows keeps renames itself.</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows()) return true;
        try
        {
            int fd = Open(folder, ReadOnly);
            if (fd < 0) return false;
            bool flushed = FSync(fd) == 0;
            Close(fd);
            return flushed;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    static extern int FSync(int fd);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int fd);
}
