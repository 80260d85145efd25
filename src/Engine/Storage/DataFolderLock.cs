using System.Runtime.InteropServices;
using System.Threading;

namespace Podium.Engine;

/// <summary>
/// One running copy of the game per data folder: an exclusive flock(2) on the folder itself, taken without
/// waiting. The kernel lets it go when the process ends, however it ends, and no file is written for it, so a
/// second start is refused without touching the folder. Where the system or the file system has no such lock,
/// the game plays unlocked and the log says so, rather than refusing to play. The garbage collector never
/// releases it: a program that takes it holds it until it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    const int ReadOnly = 0;
    const int Exclusive = 2, NoWait = 4;
    const int Interrupted = 4;

    int descriptor;

    public readonly string Folder;

    /// <summary>Another process holds the folder: this one must leave its progress alone.</summary>
    public readonly bool HeldElsewhere;

    /// <summary>The process that holds the folder, where the system tells (Linux); otherwise 0.</summary>
    public readonly int Holder;

    DataFolderLock(string folder, int descriptor, bool heldElsewhere, int holder)
    {
        Folder = folder;
        this.descriptor = descriptor;
        HeldElsewhere = heldElsewhere;
        Holder = holder;
    }

    /// <summary>This process holds the folder.</summary>
    public bool Held => descriptor >= 0;

    public static DataFolderLock Take(string folder)
    {
        if (OperatingSystem.IsWindows()) return Unlocked(folder, "this system has no such lock");
        try
        {
            int fd = Open(folder, ReadOnly | CloseOnExec);
            if (fd < 0) return Unlocked(folder, Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
            int error = LockNow(fd);
            if (error == 0) return new DataFolderLock(folder, fd, false, Environment.ProcessId);
            if (error == WouldBlock)
            {
                int holder = FlockHolder.Of(fd);
                Close(fd);
                return new DataFolderLock(folder, -1, true, holder);
            }
            Close(fd);
            return Unlocked(folder, Marshal.GetPInvokeErrorMessage(error));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return Unlocked(folder, e.Message);
        }
    }

    // A signal may stop the call before it could answer.
    static int LockNow(int fd)
    {
        while (Flock(fd, Exclusive | NoWait) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error != Interrupted) return error;
        }
        return 0;
    }

    static DataFolderLock Unlocked(string folder, string reason)
    {
        Debug.LogWarning("Could not lock the data folder " + folder + " (" + reason + "): a second copy of the game started on it would not be stopped");
        return new DataFolderLock(folder, -1, false, 0);
    }

    // A child process must not inherit the lock, or it would outlive the game.
    static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : OperatingSystem.IsFreeBSD() ? 0x100000 : 0x80000;

    static int WouldBlock => OperatingSystem.IsLinux() ? 11 : 35;

    public void Dispose()
    {
        int fd = Interlocked.Exchange(ref descriptor, -1);
        if (fd >= 0) Close(fd);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    static extern int Flock(int fd, int operation);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int fd);
}
