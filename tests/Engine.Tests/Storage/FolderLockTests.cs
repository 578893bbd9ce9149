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

    [OddFileTheory]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.Device)]
    public void A_pipe_or_a_device_at_the_lock_stops_the_start_at_once(string kind)
    {
        Host.Dispose();
        File.Delete(LockPath);
        OddFile.Make(LockPath, kind);

        var refusal = Record.Exception(() => new Host(new HostOptions(DataFolder)).Dispose());
        Assert.Contains($"{LockPath} is no plain file", Assert.IsType<DataFolderInUseException>(refusal).Message);
    }

    [OddFileFact]
    public void A_lock_that_a_player_cannot_open_stops_their_start_in_a_folder_that_they_can_write()
    {
        Host.Dispose();
        OddFile.Run("chmod", "a+rwx", DataFolder);
        OddFile.Run("chmod", "go-rwx", LockPath);

        var (code, output) = SecondProcess.TryToStartAsPlainUser(DataFolder);
        Assert.True(code == 0, output);
        Assert.Equal($"Vorn cannot tell whether another copy is running with its saves in {DataFolder}, because {LockPath} cannot be opened. Remove it, and start again.", output.Trim());
    }

}
