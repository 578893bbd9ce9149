/*
 * Checks the edges of the store: which files are accepted, when a start or a save must be refused,
 * and where a failure is told when the log cannot take it. Tests mostly begin with SaveLevels,
 * change the folder from outside and then start or save again. Snapshot and Stores record the
 * files before and after, to show that a refusal changed nothing. Cases that need a rival copy or
 * a user without rights go through SecondProcess, and those that change mounts, owners or file
 * flags must undo this before the folder can be cleaned up.
 */
using System.Text.Json.Nodes;

namespace Vorn.Tests;

/// <summary>What is damage and what is not, what the writer may leave, and where the word of a failure goes.</summary>
public sealed class StoreBoundaryTests : HostedTest
{
    /// <summary>The most that a store may hold, in bytes.</summary>
    private const int Limit = 16 * 1024 * 1024;

    private string MainFile => Path.Combine(DataFolder, Preferences.FileName);

    private string BackupFile => Path.Combine(DataFolder, Preferences.BackupFileName);

    private string LockFile => Path.Combine(DataFolder, "vorn.lock");

    private string LogFile => Path.Combine(DataFolder, Log.FileName);

    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(Preferences.BackupFileName)]
    public void A_byte_order_mark_before_the_text_is_read_like_the_games_own_file(string name)
    {
        SaveLevels();
        var path = Path.Combine(DataFolder, name);
        // ReadAllText drops a mark that is already there, and the character put in front is
        // written in UTF-8 as the bytes EF BB BF.
        Restart(() => File.WriteAllText(path, "\uFEFF" + File.ReadAllText(path)));

        // Whichever file carries the mark, both must be read: 2 from the store and 1 from the
        // backup.
        Assert.Equal(("2", "1"), (Preferences.GetString("level"), Preferences.GetBackupString("level")));
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged-*"));
        Assert.DoesNotContain(Logged, line => line.Level == LogLevel.Warning);
    }

    [OddFileTheory]
    [InlineData(Preferences.FileName)]
    [InlineData(Preferences.BackupFileName)]
    public void A_store_out_of_the_players_reach_refuses_the_start_and_is_neither_moved_nor_replaced(string name)
    {
        SaveLevels();
        Host.Dispose();
        var path = Path.Combine(DataFolder, name);
        // The folder and the log are opened to everyone, so that the refusal comes from the one
        // file closed on the next line.
        OddFile.Run("chmod", "a+rwx", DataFolder, LogFile);
        OddFile.Run("chmod", "000", path);
        // Taken after the modes were changed, so the comparison also shows that the start did not
        // alter them. Reading a file of mode 000 here works only for a user such as root.
        var before = Snapshot();

        var (code, output) = SecondProcess.TryToStartAsPlainUser(DataFolder);
        Assert.True(code == 0, output);
        Assert.Equal($"Vorn cannot open {path}, and does not start, so that nothing there is changed: Access to the path '{path}' is denied.", output.Trim());
        Assert.Equal(before, Snapshot());
        OddFile.Run("chmod", "644", path);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_writer_leaves_no_store_that_the_reader_would_refuse(int bytesOverTheLimit)
    {
        // Measures the store with an empty filler. Each x then adds one byte, and level 2 is as
        // long as level 1, so the file comes to exactly the limit, or one byte more. If the bare
        // store had 30 bytes, the filler would need 16,777,216 - 30 = 16,777,186 characters.
        Preferences.Set("filler", "");
        Save("level", 1);
        var bare = new FileInfo(MainFile).Length;
        Preferences.Set("filler", new string('x', (int)(Limit + bytesOverTheLimit - bare)));
        var written = Record.Exception(() => Save("level", 2));

        Restart();
        if (bytesOverTheLimit > 0)
        {
            Assert.Contains("larger than the 16 MB that a store can hold", Assert.IsType<IOException>(written).Message);
            // The refused save left the earlier store whole, so level 1 is loaded.
            Assert.Equal(1, Preferences.GetInt("level"));
        }
        else
        {
            Assert.Null(written);
            // A store of exactly the limit is both written and read back, so the bound is
            // inclusive.
            Assert.Equal((2, Limit), (Preferences.GetInt("level"), new FileInfo(MainFile).Length));
        }

        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged-*"));
    }

    [OddFileTheory]
    [InlineData("a full disk")]
    [InlineData("a folder at the log's name")]
    [InlineData("a log that may not be changed")]
    public void A_line_that_the_log_cannot_take_goes_to_the_terminal(string obstacle)
    {
        var terminal = new StringWriter();
        var usual = Console.Error;
        Restart(() =>
        {
            if (obstacle == "a full disk")
            {
                // A small file system of 64 KB is mounted over the data folder while no game runs,
                // so that the disk can be filled without touching the real one.
                OddFile.Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", DataFolder);
            }
            else if (obstacle == "a folder at the log's name")
            {
                File.Delete(LogFile);
                Directory.CreateDirectory(LogFile);
            }
        });

        try
        {
            if (obstacle == "a full disk")
            {
                // Makes sure that the log has been written to before the room runs out.
                Log.Info("written while there is room");
                FillTheDisk();
            }
            else if (obstacle == "a log that may not be changed")
            {
                Host.Dispose();
                OddFile.MakeImmutable(LogFile);
                Restart();
            }

            // Enough to fill what room the log's last block had left.
            Console.SetError(terminal);
            // The numbers make each line distinct, so that one that was lost can be told from its
            // neighbours.
            var lines = Enumerable.Range(1, 100).Select(n => $"The preferences could not be saved ({n}): no room is left.").ToList();
            lines.ForEach(Log.Warning);
            Console.SetError(usual);

            var logged = File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";
            // The first lines may still fit into the log, so each line is looked for in both
            // places together. The check after this one wants the last line on the terminal, which
            // shows that the log had really stopped taking them.
            Assert.All(lines, line => Assert.Contains($"Warning: {line}\n", logged + terminal));
            Assert.Contains($"Warning: {lines[^1]}\n", terminal.ToString());
        }
        finally
        {
            // Repeated here for the case that something above threw while the terminal was still
            // replaced.
            Console.SetError(usual);
            // The game must let go of its files first, as a file system with open files cannot be
            // unmounted.
            Host.Dispose();
            if (obstacle == "a full disk")
            {
                OddFile.Run("umount", DataFolder);
            }
            else if (obstacle == "a log that may not be changed")
            {
                OddFile.Free(LogFile);
            }
        }
    }

    /// <summary>What a terminal can answer when it refuses a line, as the runtime reports it.</summary>
    public static TheoryData<string> RefusingTerminals => [.. TerminalRefusals.Keys];

    /// <summary>
    /// The test cases carry only the names, and the test looks up the exception by name.
    /// </summary>
    private static readonly Dictionary<string, Exception> TerminalRefusals = new()
    {
        ["a terminal that was closed"] = new UnauthorizedAccessException("Access to the path is denied."),
        ["a terminal on the same full disk"] = new IOException("No space left on device"),
        ["a terminal that fails"] = new IOException("Input/output error"),
    };

    [Theory]
    [MemberData(nameof(RefusingTerminals))]
    public void A_line_that_neither_the_log_nor_the_terminal_can_take_is_lost_without_ending_the_caller(string refusal)
    {
        // A folder at the log's name makes the log refuse each line, so that both lines below are
        // passed on to the terminal.
        Restart(() =>
        {
            File.Delete(LogFile);
            Directory.CreateDirectory(LogFile);
        });

        var usual = Console.Error;
        var terminal = new RefusingWriter(TerminalRefusals[refusal]);
        try
        {
            Console.SetError(terminal);
            var told = Record.Exception(() =>
            {
                Log.Warning("The preferences could not be saved: no room is left.");
                Log.Error("The player record was not saved: no room is left.");
            });

            Assert.Null(told);
            // Each line was offered to the terminal and refused once: the first write throws, so
            // the rest of that line is not tried. It also shows that the first refusal did not
            // keep the second line from being offered.
            Assert.Equal(2, terminal.Refused);
        }
        finally
        {
            Console.SetError(usual);
        }

        ExpectError("The player record was not saved");
    }

    [Theory]
    [InlineData("the whole folder")]
    [InlineData("all that was in it")]
    public void A_save_that_makes_the_folder_again_takes_the_lock_again_and_a_second_copy_is_refused(string removed)
    {
        SaveLevels();
        // The running game still has its old lock open, but that file no longer has a name in the
        // folder. Unless the save makes a new one, a second copy would find the folder free.
        if (removed == "the whole folder")
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        else
        {
            Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
        }

        Save("level", 3);
        Log.Info("written after the save");

        using var second = SecondProcess.Start(SecondProcess.TryToStart, DataFolder);
        // ReadToEnd returns once the other process has closed its output, so no separate wait is
        // needed.
        Assert.Equal($"Vorn is already running with its saves in {DataFolder}. Close the other copy first.", second.StandardOutput.ReadToEnd());
        // The log was removed as well, so the line must have gone to a new file in the folder and
        // not to the deleted one.
        Assert.Contains("Info: written after the save", File.ReadAllText(LogFile));
        Assert.Equal(3, (int?)JsonNode.Parse(File.ReadAllText(MainFile))!["level"]);
    }


    [OddFileTheory]
    [InlineData("the lock of a copy that started since")]
    [InlineData("a link")]
    [InlineData(OddFile.Pipe)]
    [InlineData("a folder")]
    [InlineData("a lock that no copy holds")]
    public void A_save_after_the_folder_was_made_again_goes_on_only_under_a_lock_of_its_own(string found)
    {
        SaveLevels();
        Directory.Delete(DataFolder, recursive: true);
        // The test makes the folder itself, so that something can stand at the lock's name before
        // the save gets there.
        Directory.CreateDirectory(DataFolder);
        var outside = Path.Combine(Directory.CreateTempSubdirectory("vorn-elsewhere-").FullName, "lock");
        // StartHolding returns only after the other copy has taken the lock and flushed level 9,
        // so the save below is sure to meet both.
        using var other = found == "the lock of a copy that started since" ? SecondProcess.StartHolding(DataFolder) : null;
        switch (found)
        {
            case "a link":
                File.CreateSymbolicLink(LockFile, outside);
                break;
            case OddFile.Pipe:
                OddFile.Make(LockFile, found);
                break;
            case "a folder":
                Directory.CreateDirectory(LockFile);
                break;
            case "a lock that no copy holds":
                // An empty file that no process holds is no obstacle. The save must take it over
                // as its own lock, which the refused second copy then proves.
                File.WriteAllText(LockFile, "");
                break;
        }

        var saved = Record.Exception(() => Save("level", 3));
        try
        {
            if (found == "a lock that no copy holds")
            {
                Assert.Null(saved);
                Assert.Equal(3, (int?)JsonNode.Parse(File.ReadAllText(MainFile))!["level"]);
                using var second = SecondProcess.Start(SecondProcess.TryToStart, DataFolder);
                Assert.Equal($"Vorn is already running with its saves in {DataFolder}. Close the other copy first.", second.StandardOutput.ReadToEnd());
            }
            else
            {
                Assert.Contains(DataFolder, Assert.IsType<IOException>(saved).Message);
                // The refused save wrote no store. Only the other copy has one, with its level 9,
                // and in the remaining cases there is none.
                Assert.Equal(other is null ? null : 9, File.Exists(MainFile) ? (int?)JsonNode.Parse(File.ReadAllText(MainFile))!["level"] : null);
                Assert.False(File.Exists(outside));

                // Word of the failure goes to the log in the folder as it is now, not to the one removed with the old folder.
                Log.Warning(saved.Message);
                Assert.Contains(saved.Message, File.ReadAllText(LogFile));
            }
        }
        finally
        {
            // The line ends the wait in Hold, and the other copy then stops its game. Its exit is
            // awaited before the test goes on to clean up.
            other?.StandardInput.WriteLine();
            other?.WaitForExit();
            Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
        }
    }

    [Theory]
    [InlineData("the store of another copy, in the folder made again", false)]
    [InlineData("a store written by someone else while the game ran", false)]
    [InlineData("the store as this game left it, in the folder made again", true)]
    public void A_save_replaces_only_the_store_that_this_game_read_or_wrote_last(string found, bool replaced)
    {
        SaveLevels();
        // The exact bytes that this game wrote last, to be put back in one of the cases.
        var ours = File.ReadAllBytes(MainFile);
        switch (found)
        {
            case "a store written by someone else while the game ran":
                File.WriteAllText(MainFile, """{"level": 9}""");
                break;
            case "the store as this game left it, in the folder made again":
                Directory.Delete(DataFolder, recursive: true);
                // A new file in a new folder, but with the same bytes. It must count as this
                // game's own store, so the save may replace it.
                File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(DataFolder).FullName, Preferences.FileName), ours);
                break;
            default:
                Directory.Delete(DataFolder, recursive: true);
                // The other copy writes level 9 and is gone before the save. The lock is free
                // again, so only the content of the store can speak against replacing it.
                using (var other = SecondProcess.StartHolding(DataFolder))
                {
                    other.StandardInput.WriteLine();
                    other.WaitForExit();
                }

                break;
        }

        // Taken just before the save, and only where the save must change nothing.
        var stores = replaced ? null : Stores();
        var saved = Record.Exception(() => Save("level", 3));
        if (replaced)
        {
            Assert.Null(saved);
            Assert.Equal(3, (int?)JsonNode.Parse(File.ReadAllText(MainFile))!["level"]);
            return;
        }

        Assert.Contains("left as it is", Assert.IsType<IOException>(saved).Message);
        Assert.Equal(stores, Stores());

        // And so it stays, save after save, until the game is started again and reads what is there.
        Assert.IsType<IOException>(Record.Exception(() => Save("level", 4)));
        // The new game reads the 9 that was found, and from then on may replace it: the save of 5
        // must not throw.
        Restart();
        Assert.Equal(9, Preferences.GetInt("level"));
        Save("level", 5);
    }

    /// <summary>
    /// With 600 the owner lacks the right to enter the folder, with 000 every right, and with 700
    /// only the owner, here root, has any. The message must be the same in all three.
    /// </summary>
    [OddFileTheory]
    [InlineData("the player's own", "600")]
    [InlineData("the player's own", "000")]
    [InlineData("another user's", "700")]
    public void A_data_folder_that_the_player_may_not_enter_refuses_the_start_and_is_left_as_it_is(string owner, string mode)
    {
        SaveLevels();
        Host.Dispose();
        var before = Snapshot();
        OddFile.Run("chown", "-R", owner == "another user's" ? "root" : "nobody", DataFolder);
        OddFile.Run("chmod", mode, DataFolder);
        try
        {
            var (code, output) = SecondProcess.TryToStartAsPlainUser(DataFolder);
            Assert.True(code == 0, output);
            Assert.Equal($"Vorn cannot look into its data folder {DataFolder}, and does not start, so that nothing there is changed.", output.Trim());
        }
        finally
        {
            // Mode and owner are put back before the second snapshot, which has to be able to read
            // the files again.
            OddFile.Run("chmod", "700", DataFolder);
            OddFile.Run("chown", "-R", "root", DataFolder);
        }

        Assert.Equal(before, Snapshot());
    }

    private static void Save(string key, int value)
    {
        Preferences.Set(key, value);
        Preferences.Flush();
    }

    /// <summary>Level 2 in the store, level 1 in its backup.</summary>
    private static void SaveLevels()
    {
        Save("level", 1);
        Save("level", 2);
    }

    /// <summary>
    /// Writes blocks of 4096 bytes until the disk refuses one. A buffer size of 1 turns off the
    /// stream's own buffering, so the refusal comes at once. The file is left in place, which keeps
    /// the disk full after the return.
    /// </summary>
    private void FillTheDisk()
    {
        using var filler = new FileStream(Path.Combine(DataFolder, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        try
        {
            while (true)
            {
                filler.Write(new byte[4096]);
                filler.Flush();
            }
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// The text of the store and of the files whose names begin with its name, such as the backup,
    /// by path. A new, missing or changed file makes two results unequal.
    /// </summary>
    private Dictionary<string, string> Stores() =>
        Directory.GetFiles(DataFolder, Preferences.FileName + "*").ToDictionary(path => path, File.ReadAllText);

    /// <summary>
    /// The mode and the bytes of each file directly in the folder. The log is left out, since a
    /// refused start may write to it.
    /// </summary>
    private Dictionary<string, string> Snapshot() => Directory.GetFiles(DataFolder).Where(path => path != LogFile)
        .ToDictionary(path => path, path => $"{new FileInfo(path).UnixFileMode} {Convert.ToHexString(File.ReadAllBytes(path))}");

    /// <summary>A terminal that takes nothing.</summary>
    private sealed class RefusingWriter(Exception refusal) : TextWriter
    {
        public int Refused { get; private set; }

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// Both overloads refuse, as text can reach a writer as single characters or as whole
        /// strings.
        /// </summary>
        public override void Write(char value) => Refuse();

        public override void Write(string? value) => Refuse();

        private void Refuse()
        {
            // Counted before the throw, so that the test can tell a line that was refused from one
            // that was never offered.
            Refused++;
            throw refusal;
        }
    }
}
