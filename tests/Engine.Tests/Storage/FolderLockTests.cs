/*
 * Checks how a game guards its data folder with the file vorn.lock: what may stand at that name,
 * and how a start finds out whether it can write there. The tests stop the running game first,
 * since it holds the lock, then put an obstacle in place and start again on the same folder. A
 * start that cannot take the lock must be refused with a message naming the path. The last test
 * learns the names of the write probes from a file watcher, and then occupies one of them.
 */
namespace Vorn.Tests;

public sealed class FolderLockTests : HostedTest
{
    private string LockPath => Path.Combine(DataFolder, "vorn.lock");

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link")]
    public void Something_other_than_a_file_at_the_lock_stops_the_start_rather_than_let_two_copies_run(string obstacle)
    {
        // The folder for the link's target exists, so a start that followed the link could create
        // the file there. That it is still absent at the end shows that the link was not followed.
        var outside = Path.Combine(Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName, "lock");
        Host.Dispose();
        File.Delete(LockPath);
        _ = obstacle == "a folder" ? Directory.CreateDirectory(LockPath) : File.CreateSymbolicLink(LockPath, outside);

        // Dispose runs only if the start succeeds, so that a failing test leaves no second game
        // holding the folder.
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

        // The start must come back with a refusal, not wait: opening a pipe with nobody at the
        // other end can block for good.
        var refusal = Record.Exception(() => new Host(new HostOptions(DataFolder)).Dispose());
        Assert.Contains($"{LockPath} is no plain file", Assert.IsType<DataFolderInUseException>(refusal).Message);
    }

    [OddFileFact]
    public void A_lock_that_a_player_cannot_open_stops_their_start_in_a_folder_that_they_can_write()
    {
        Host.Dispose();
        // Everyone may write in the folder, so the lock, closed to all but its owner on the next
        // line, is what stops the start.
        OddFile.Run("chmod", "a+rwx", DataFolder);
        OddFile.Run("chmod", "go-rwx", LockPath);

        // A refused start still exits with 0, because TryToStart catches the refusal and prints
        // it. Another code means that the process itself failed, and its output is then shown.
        var (code, output) = SecondProcess.TryToStartAsPlainUser(DataFolder);
        Assert.True(code == 0, output);
        Assert.Equal($"Vorn cannot tell whether another copy is running with its saves in {DataFolder}, because {LockPath} cannot be opened. Remove it, and start again.", output.Trim());
    }

    [OddFileTheory]
    [InlineData("a file left by a game stopped as it looked")]
    [InlineData("a folder")]
    [InlineData(OddFile.Pipe)]
    [InlineData("a link to a file elsewhere")]
    [InlineData("a link to nothing")]
    public void Whatever_stands_at_the_name_of_the_write_probe_does_not_make_a_folder_that_can_be_written_look_unwritable(string found)
    {
        // Whatever is found at the very name that the last start looked under: each start must look under a name of its own.
        var probe = Assert.Single(ProbesOf(() => Restart()));
        var outside = Path.Combine(Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName, "file");
        Host.Dispose();
        MakeAt(probe, found, outside);
        // The second start meets the obstacle at the first start's probe name. Had it used that
        // name again, the folder would look unwritable.
        var next = ProbesOf(() => Restart());

        Assert.DoesNotContain(probe, next);
        Assert.True(Preferences.CanBeSaved);
        Assert.True(Path.Exists(probe) || new FileInfo(probe).LinkTarget is not null);
        // Only one case puts a file outside, and its text must be unchanged. In the others the
        // file must not exist, which would show a probe written through the link.
        Assert.Equal(found == "a link to a file elsewhere" ? "someone's" : null, File.Exists(outside) ? File.ReadAllText(outside) : null);
        // Apart from the obstacle, no probe may be left behind by either start.
        Assert.DoesNotContain(Directory.GetFileSystemEntries(DataFolder), name => name.StartsWith($"{LockPath}.") && name != probe);
    }

    private static void MakeAt(string probe, string found, string outside)
    {
        switch (found)
        {
            case "a folder":
                Directory.CreateDirectory(probe);
                break;
            case OddFile.Pipe:
                OddFile.Make(probe, found);
                break;
            case "a link to a file elsewhere":
                File.WriteAllText(outside, "someone's");
                File.CreateSymbolicLink(probe, outside);
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(probe, outside);
                break;
            default:
                File.WriteAllText(probe, "");
                break;
        }
    }

    /// <summary>The names under which a start looked whether it could write, seen as they were made.</summary>
    private List<string> ProbesOf(Action start)
    {
        // The watcher raises its events on other threads, hence a concurrent queue.
        var seen = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using var watcher = new FileSystemWatcher(DataFolder, "vorn.lock.*") { EnableRaisingEvents = true };
        watcher.Created += (_, made) => seen.Enqueue(made.FullPath);
        start();
        // Events can arrive after the start has returned. The wait ends at the first one, or after
        // 200 rounds of 10 ms, about two seconds.
        for (var wait = 0; wait < 200 && seen.IsEmpty; wait++)
        {
            Thread.Sleep(10);
        }

        return [.. seen];
    }
}
