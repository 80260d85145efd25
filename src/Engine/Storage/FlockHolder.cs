using System.Globalization;
using System.IO;

namespace Podium.Engine;

/// <summary>
/// Which process holds the exclusive flock on a file, from what Linux shows under /proc: of the processes that
/// hold one, the one with a descriptor of that same file carrying the lock. 0 where it cannot be told.
/// </summary>
internal static class FlockHolder
{
    /// <summary>The holder of the file that the given descriptor of this process has open.</summary>
    public static int Of(int descriptor)
    {
        if (!OperatingSystem.IsLinux()) return 0;
        try
        {
            string file = LinkTarget("/proc/self/fd/" + descriptor.ToString(CultureInfo.InvariantCulture));
            if (file is null) return 0;
            foreach (string line in File.ReadLines("/proc/locks"))
            {
                int pid = ExclusiveFlockOwner(line);
                if (pid > 0 && LocksThroughOneOf(pid.ToString(CultureInfo.InvariantCulture), file)) return pid;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogVerbose("Could not tell which process holds the lock: " + e.Message);
        }
        return 0;
    }

    /// <summary>
    /// The owner of an exclusive flock as a line of /proc/locks or of a descriptor's fdinfo shows it
    /// ("1: FLOCK  ADVISORY  WRITE 812 fe:00:1166 0 EOF"); 0 for any other lock, and for a process only
    /// waiting for one ("1: -> FLOCK ...").
    /// </summary>
    internal static int ExclusiveFlockOwner(string line)
    {
        string[] words = line.Split(new[] { ' ', '\t' }, StringSplitOptions.RemoveEmptyEntries);
        int at = Array.IndexOf(words, "FLOCK");
        if (at < 1 || words[at - 1] == "->" || at + 3 >= words.Length || words[at + 2] != "WRITE") return 0;
        return int.TryParse(words[at + 3], NumberStyles.None, CultureInfo.InvariantCulture, out int pid) ? pid : 0;
    }

    static bool LocksThroughOneOf(string pid, string file)
    {
        string process = "/proc/" + pid;
        try
        {
            foreach (string fd in Directory.EnumerateFileSystemEntries(process + "/fd"))
            {
                if (LinkTarget(fd) != file) continue;
                foreach (string line in File.ReadLines(process + "/fdinfo/" + Path.GetFileName(fd)))
                    if (line.StartsWith("lock:", StringComparison.Ordinal) && ExclusiveFlockOwner(line) > 0) return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another user's process keeps its descriptors to itself, and one may end meanwhile: neither holds it.
        }
        return false;
    }

    static string LinkTarget(string link) => new FileInfo(link).LinkTarget;
}
