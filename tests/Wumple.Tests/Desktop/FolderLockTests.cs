/*
 * Checks that a folder has one holder at a time, within a process and between two. The tests take
 * the lock on a folder under a temporary root, try it again from here or from a second process,
 * and read from the result whether it is held elsewhere or not enforced.
 */
using Wumple.Desktop.Platform;
using Wumple.Workbench;

namespace Wumple.Tests.Desktop;

public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("wumple-lock-");

    /// <summary>
    /// Not made here: taking the lock creates it, and one test puts a file in its place.
    /// </summary>
    private string Folder => Path.Combine(_root.FullName, "Wumple");

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void A_folder_has_one_holder_and_is_free_again_when_it_lets_go_whatever_it_leaves_behind()
    {
        using (var first = FolderLock.Take(Folder))
        {
            using var second = FolderLock.Take(Folder);
            Assert.Equal((false, true), (first.IsHeldElsewhere, second.IsHeldElsewhere));
        }

        // The lock's file outlives its holder, so its presence alone must not count as a hold.
        Assert.True(File.Exists(Path.Combine(Folder, FolderLock.FileName)));
        using var next = FolderLock.Take(Folder);
        Assert.False(next.IsHeldElsewhere);
        Assert.True(FolderLock.Take(Folder).IsHeldElsewhere);
    }

    [Fact]
    public void Another_process_is_kept_out_and_one_whose_system_takes_no_locks_says_so()
    {
        Assert.Equal(LockTrial.Held, LockTrial.InAnotherProcess(Folder));
        using (var held = FolderLock.Take(Folder))
        {
            Assert.False(held.IsHeldElsewhere || held.IsNotEnforced);
            Assert.Equal(LockTrial.HeldElsewhere, LockTrial.InAnotherProcess(Folder));
        }

        Assert.Equal(FolderLock.NotEnforced, LockTrial.InAnotherProcess(Folder, withoutLocks: true));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_not_held_by_anyone()
    {
        // A file of the same name stops the folder from being created; that failure must not pass
        // for another holder.
        File.WriteAllText(Folder, "");

        using var held = FolderLock.Take(Folder);

        Assert.False(held.IsHeldElsewhere);
    }
}
