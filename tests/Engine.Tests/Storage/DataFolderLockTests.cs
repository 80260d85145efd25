/*
 * Checks that a data folder has one holder at a time, that a refused caller learns who holds it,
 * and that the lock goes when its holder does. Contention is tried within one process, against a
 * separate saver process that is then killed, and with a child process that outlives the lock. Two
 * further tests cover a folder that cannot be locked and the parsing of kernel lock lines that
 * name the owner.
 */
using System.Diagnostics;
using System.IO;

namespace Podium.Engine.Tests.Storage;

/// <summary>One holder of a data folder at a time, released by the kernel with its process, however it ends.</summary>
public class DataFolderLockTests
{
    /// <summary>
    /// Limits the wait for a saver process to make its first save, or to stop by itself.
    /// </summary>
    static readonly TimeSpan startTimeout = TimeSpan.FromSeconds(15);

    // The holder is told from what Linux shows under /proc.
    [Fact]
    public void A_second_holder_of_the_folder_is_refused_and_told_who_holds_it_until_the_first_lets_go()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new TempFolder();
        var host = new HeadlessHost(new RuntimeOptions());

        using (DataFolderLock first = DataFolderLock.Take(folder.Path))
        using (DataFolderLock second = DataFolderLock.Take(folder.Path))
        {
            Assert.True(first.Held);
            // The lock goes by holder and not by process: a second take in the same process is
            // refused too, and names this very process.
            Assert.False(second.Held);
            Assert.True(second.HeldElsewhere);
            Assert.Equal(Environment.ProcessId, second.Holder);
        }
        // Both locks are disposed by now, so the folder is free again.
        using (DataFolderLock again = DataFolderLock.Take(folder.Path)) Assert.True(again.Held);
        // Neither taking nor releasing the lock leaves a file behind, and an ordinary refusal
        // writes nothing to the log.
        Assert.Empty(folder.Names());
        Assert.Empty(host.Log.Lines);
    }

    [Fact]
    public void A_lock_held_by_another_process_refuses_and_names_it_and_once_that_process_is_killed_it_no_longer_blocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new TempFolder();
        var child = new StressChild(folder.Path);
        int pid = child.Process.Id;
        try
        {
            // The first save shows that the child has the lock; trying earlier could win the
            // folder before the child does.
            Assert.True(child.FirstSave.Wait(startTimeout), "the saver did not start");
            using DataFolderLock refused = DataFolderLock.Take(folder.Path);
            Assert.True(refused.HeldElsewhere);
            Assert.Equal(pid, refused.Holder);

            var second = new StressChild(folder.Path);
            Assert.True(second.Process.WaitForExit(startTimeout), "a second saver on the held folder did not stop");
            // A saver that finds the folder held ends by itself with exit code 3 instead of saving
            // alongside the first.
            Assert.Equal(3, second.Process.ExitCode);
        }
        finally
        {
            // Ends the child without a chance to release anything, so the check below depends on
            // the kernel dropping the lock. It also keeps a failed assertion from leaving the
            // child running.
            child.Kill();
        }

        using DataFolderLock after = DataFolderLock.Take(folder.Path);
        Assert.True(after.Held, "the killed saver's lock still holds the folder");
    }

    // A program the game starts must not carry the lock on after the game has gone.
    [Fact]
    public void A_child_process_of_the_holder_does_not_keep_the_folder_locked()
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = new TempFolder();
        Process sleeper;
        using (DataFolderLock held = DataFolderLock.Take(folder.Path))
        {
            Assert.True(held.Held);
            // Started while the lock is held, so an inheritable descriptor would pass to it. An
            // flock lasts until the last copy of its descriptor is closed, so the sleeper would
            // then keep the folder locked for its 30 seconds.
            sleeper = Process.Start(new ProcessStartInfo("sleep", "30") { UseShellExecute = false });
        }
        try
        {
            using DataFolderLock after = DataFolderLock.Take(folder.Path);
            Assert.True(after.Held, "the child process inherited the lock");
        }
        finally
        {
            sleeper.Kill();
            sleeper.WaitForExit();
            sleeper.Dispose();
        }
    }

    // The game plays on where the folder cannot be locked; only a holder elsewhere refuses it.
    [Fact]
    public void A_folder_that_cannot_be_locked_is_not_refused_and_the_log_says_why()
    {
        using var folder = new TempFolder();
        var host = new HeadlessHost(new RuntimeOptions());
        // Only a name inside the temporary folder; nothing creates it, so there is nothing to
        // lock.
        string missing = folder.PathOf("not-made");

        using DataFolderLock none = DataFolderLock.Take(missing);

        Assert.False(none.Held);
        // Not held and not held elsewhere is a third outcome. A caller must test HeldElsewhere,
        // not the absence of Held, before it refuses to go on.
        Assert.False(none.HeldElsewhere);
        Assert.Contains(host.Log.Lines, l => l.level == LogLevel.Warning && l.message.StartsWith("Could not lock the data folder " + missing, StringComparison.Ordinal));
    }

    /// <summary>
    /// Rows follow the lines of /proc/locks, the second with the prefix used in fdinfo. An owner is
    /// returned only for a granted, exclusive FLOCK entry. The others give 0: the arrow marks a
    /// waiter, READ is shared, POSIX and OFDLCK are other kinds of lock, and the last line breaks
    /// off before the process id.
    /// </summary>
    [Theory]
    [InlineData("1: FLOCK  ADVISORY  WRITE 812 fe:00:1166 0 EOF", 812)]
    [InlineData("lock:\t1: FLOCK  ADVISORY  WRITE 812 fe:00:1166 0 EOF", 812)]
    [InlineData("1: -> FLOCK  ADVISORY  WRITE 813 fe:00:1166 0 EOF", 0)]
    [InlineData("2: FLOCK  ADVISORY  READ 814 fe:00:1166 0 EOF", 0)]
    [InlineData("3: POSIX  ADVISORY  WRITE 815 fe:00:1166 0 EOF", 0)]
    [InlineData("4: OFDLCK ADVISORY  WRITE -1 fe:00:1166 0 EOF", 0)]
    [InlineData("5: FLOCK  ADVISORY  WRITE", 0)]
    public void Only_a_held_exclusive_flock_names_its_owner(string line, int owner)
    {
        Assert.Equal(owner, FlockHolder.ExclusiveFlockOwner(line));
    }
}
