namespace Vorn.Tests;

public sealed class FolderLockTests : HostedTest
{
    private string LockPath => Path.Combine(DataFolder, "vorn.lock");

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link")]
    public void Something_other_than_a_file_at_the_lock_stops_the_start_rather_than_let_two_copies_run(string obstacle)
    {
        var outside = Path.Combine(Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName, "lock");
        Host.Dispose();
        File.Delete(LockPath);
        _ = obstacle == "a folder" ? Directory.CreateDirectory(LockPath) : File.CreateSymbolicLink(LockPath, outside);

        var refusal = Record.Exception(() => new Host(new HostOptions(DataFolder)).Dispose());
        Assert.Contains(LockPath, Assert.IsType<DataFolderInUseException>(refusal).Message);
        Assert.False(Path.Exists(outside));
    }
}
