using System.Globalization;
using System.IO;

namespace Podium.Engine;

/// <summary>
/// The preference store on disk. A save writes a temporary file beside the store, forces it to disk,
/// then swaps it in and keeps the previous store as the backup, so a crash at any moment leaves the
/// old or the new progress whole. A store that cannot be used gives way to the backup, else to an
/// empty store; a bad file is renamed aside, never deleted.
/// </summary>
public sealed class FilePreferenceFile : IPreferenceFile
{
    const string Missing = "is missing";
    const string IsFolder = "is a folder, not a progress file";
    const long MaxBytes = 64L * 1024 * 1024;

    public readonly string Path;
    public readonly string BackupPath;
    public readonly string TempPath;

    public FilePreferenceFile(string path)
    {
        Path = path ?? "";
        BackupPath = Path + ".bak";
        TempPath = Path + ".tmp";
    }

    public Dictionary<string, PrefValue> Load()
    {
        string storeProblem = Read(Path, out Dictionary<string, PrefValue> entries);
        if (storeProblem == null) return entries;
        string store = "Saved progress " + Path + " " + storeProblem + KeepAside(Path, storeProblem);

        string backupProblem = Read(BackupPath, out entries);
        if (backupProblem == null)
        {
            Debug.LogWarning(store + "; restored the backup " + BackupPath);
            return entries;
        }
        if (storeProblem == Missing && backupProblem == Missing)
            Debug.Log("No saved progress yet at " + Path + ": starting a new one");
        else
            Debug.LogWarning(store + "; the backup " + backupProblem + KeepAside(BackupPath, backupProblem) + "; starting from defaults");
        return new Dictionary<string, PrefValue>(StringComparer.Ordinal);
    }

    /// <summary>The entries of the store, else of its backup, else none, as <see cref="Load"/> finds them, touching no file.</summary>
    public Dictionary<string, PrefValue> Peek()
    {
        if (Read(Path, out Dictionary<string, PrefValue> entries) == null || Read(BackupPath, out entries) == null) return entries;
        return new Dictionary<string, PrefValue>(StringComparer.Ordinal);
    }

    public bool Save(IReadOnlyDictionary<string, PrefValue> entries)
    {
        if (entries == null)
        {
            Debug.LogWarning("Preferences to save must not be null");
            return false;
        }
        try
        {
            byte[] bytes = PrefsFormat.Encode(entries);
            string folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            SetFolderAside(Path);
            SetFolderAside(BackupPath);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(true);
            }
            // Replace keeps the old store under the backup name before the new one takes its place.
            if (File.Exists(Path)) File.Replace(TempPath, Path, BackupPath, true);
            else File.Move(TempPath, Path);
            if (!string.IsNullOrEmpty(folder) && !FolderSync.Flush(folder))
                Debug.LogWarning("Could not force the folder " + folder + " to disk after saving progress");
            return true;
        }
        catch (Exception e)
        {
            Debug.LogWarning("Could not save progress to " + Path + ": " + e.Message.TrimEnd('.', ' ') + "; the previous copy is kept");
            TryDelete(TempPath);
            return false;
        }
    }

    // What is wrong with the file at path, or null when its entries were read.
    static string Read(string path, out Dictionary<string, PrefValue> entries)
    {
        entries = null;
        try
        {
            var info = new FileInfo(path);
            if (Directory.Exists(path)) return IsFolder;
            if (!info.Exists) return Missing;
            if (info.Length > MaxBytes) return "is too large to be a progress file";
            return PrefsFormat.TryDecode(File.ReadAllBytes(path), out entries, out string problem) ? null : problem;
        }
        catch (Exception e)
        {
            return "could not be read (" + e.Message + ")";
        }
    }

    // Moves a bad file out of the way under a time-stamped name; says where it went for the log line.
    static string KeepAside(string path, string problem)
    {
        if (problem == Missing) return "";
        string stamp = Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = path + ".corrupt-" + stamp;
        try
        {
            for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
                aside = path + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
            if (problem == IsFolder) Directory.Move(path, aside);
            else File.Move(path, aside);
            return " (kept as " + aside + ")";
        }
        catch (Exception e)
        {
            return " (could not be moved aside: " + e.Message + ")";
        }
    }

    // A folder where the store or its backup belongs blocks every save: it is moved aside like a damaged file.
    static void SetFolderAside(string path)
    {
        if (Directory.Exists(path)) Debug.LogWarning("Saved progress: the folder " + path + " stood where the progress file belongs" + KeepAside(path, IsFolder));
    }

    static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
