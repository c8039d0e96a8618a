namespace Kavro.Engine.Tests.Platform;

/// <summary>
/// One holder of a data folder at a time. The lock belongs to an open file, so a second open (here
/// in the same process, as a second copy would be) finds it taken; what a killed holder leaves is
/// checked with the program itself as a child process (Kavro.Desktop.Tests).
/// </summary>
public class DataFolderLockTests
{
    [Fact]
    public void A_second_holder_is_refused_in_words_until_the_first_lets_go()
    {
        using var folder = new TempFolder();

        var first = DataFolderLock.TryTake(folder.Path, out var none, out var noProblem);
        Assert.NotNull(first);
        Assert.Equal((DataFolderLock.Refusal.None, null), (none, noProblem));

        Assert.Null(DataFolderLock.TryTake(folder.Path, out var refusal, out var problem));
        Assert.Equal(DataFolderLock.Refusal.InUse, refusal);
        Assert.StartsWith($"another copy of the game is already running with the data folder \"{folder.Path}\"", problem);

        first.Dispose();
        using var second = DataFolderLock.TryTake(folder.Path, out refusal, out _);
        Assert.NotNull(second);
        // The file stays for the next holder: removing it would let two copies lock two different files.
        Assert.True(File.Exists(folder.File(DataFolderLock.FileName)));
    }

    [Fact]
    public void A_folder_where_no_lock_can_be_made_is_told_apart_from_one_in_use()
    {
        using var folder = new TempFolder();

        Assert.Null(DataFolderLock.TryTake(folder.File("not-there"), out var refusal, out var problem));

        Assert.Equal(DataFolderLock.Refusal.Failed, refusal);
        Assert.StartsWith($"cannot lock {folder.File("not-there")}/{DataFolderLock.FileName}", problem);
    }
}
