/*
 * Checks that saved preferences survive damage, obstacles, links, odd files and a killed process.
 * Set changes a value in memory and Flush writes the store, whose previous content becomes the
 * backup, so two saves of levels 1 and 2 leave 2 in the store and 1 in the backup. Most tests
 * begin from that state, disturb the files in the action given to Restart, which runs while no
 * game holds the folder, and then compare what is loaded, what is on disk and what was logged. The
 * last two tests do the same for the log.
 */
using System.Text.Json.Nodes;

namespace Vorn.Tests;

public sealed class PreferenceTests : HostedTest
{
    private string MainFile => Path.Combine(DataFolder, Preferences.FileName);

    private string BackupFile => Path.Combine(DataFolder, Preferences.BackupFileName);

    [Fact]
    public void Only_flushed_values_outlive_the_game()
    {
        Preferences.Set("text", "a \"quoted\" ünïcode\nline");
        Preferences.Set("whole", -7);
        Preferences.Set("fraction", 0.1f);
        Preferences.Set("empty", "");
        Preferences.Flush();
        // Set after the flush and never flushed, so the restart must lose it: stopping a game does
        // not save.
        Preferences.Set("late", 1);

        Restart();

        Assert.Equal("a \"quoted\" ünïcode\nline", Preferences.GetString("text"));
        Assert.Equal((-7, 0.1f), (Preferences.GetInt("whole"), Preferences.GetFloat("fraction")));
        Assert.True(Preferences.Has("empty"));
        Assert.False(Preferences.Has("late"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 3")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"level\": 3, \"level\": 4}")]
    [InlineData("{\"level\": \"\\ud800\"}")]
    public void A_damaged_file_is_kept_and_the_backup_is_loaded(string damage)
    {
        Save("level", 1);
        Save("level", 2);
        Preferences.Flush();

        // The second round damages the store again. The backup must still give 1, so the flush of
        // the first round may not have put anything else there, and the new damage goes to
        // damaged-2 because damaged-1 is taken.
        for (var time = 1; time <= 2; time++)
        {
            Restart(() => File.WriteAllText(MainFile, damage));
            Assert.Equal(1, Preferences.GetInt("level"));
            Preferences.Flush();
            Assert.Equal(damage, File.ReadAllText($"{MainFile}.damaged-{time}"));
        }
    }

    [Fact]
    public void A_flush_that_finds_no_room_beside_the_store_is_reported_and_leaves_both_files_whole()
    {
        Save("level", 1);
        Save("level", 2);
        var obstacle = new SaveObstacle(DataFolder);

        // The writer tries three temporary names in turn, and the flush fails only when all of
        // them are blocked.
        var names = string.Join(", ", new[] { ".tmp", ".tmp-2", ".tmp-3" }.Select(suffix => MainFile + suffix));
        Assert.Equal($"The preferences could not be saved: Folders are in the way at {names}.", Assert.Throws<IOException>(() => Save("level", 3)).Message);
        // The failed flush keeps the new value in memory, while the files still hold 2 and 1.
        Assert.Equal(3, Preferences.GetInt("level"));
        Assert.Equal((2, 1), (Stored(MainFile), Stored(BackupFile)));
        Assert.DoesNotContain(Logged, line => line.Text.Contains("another name"));

        // The obstacle goes away while no game runs. The 3 lived only in memory, so the store's 2
        // comes back.
        Restart(obstacle.Dispose);
        Assert.Equal(2, Preferences.GetInt("level"));
    }

    [Theory]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    [InlineData(".bak.tmp")]
    public void A_folder_beside_the_store_is_left_alone_and_reported_once_and_the_main_file_is_still_written(string suffix)
    {
        Save("level", 1);
        var obstacle = Directory.CreateDirectory(MainFile + suffix);
        Save("level", 2);
        Save("level", 3);

        // Two saves meet the folder, yet only one warning may name it.
        Assert.Single(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains(Path.GetFileName(obstacle.FullName)));
        Assert.True(obstacle.Exists);
        Assert.Equal(3, Stored(MainFile));
        // A folder at the backup's own name leaves no backup file, hence null. With the other
        // suffixes the backup is still written, and holds the 2 that the save of 3 replaced.
        Assert.Equal(suffix == ".bak" ? null : 2, File.Exists(BackupFile) ? Stored(BackupFile) : null);
    }

    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(Preferences.FileName + ".tmp")]
    [InlineData(Preferences.BackupFileName)]
    [InlineData(Preferences.BackupFileName + ".tmp")]
    [InlineData(Log.FileName)]
    public void A_link_at_any_of_the_stores_names_is_never_followed_nor_read_and_is_replaced(string name)
    {
        var elsewhere = Directory.CreateTempSubdirectory("vorn-elsewhere-");
        try
        {
            var outside = Path.Combine(elsewhere.FullName, "theirs.json");
            File.WriteAllText(outside, """{"level": 99}""");
            Save("level", 1);
            Save("level", 2);
            var link = Path.Combine(DataFolder, name);
            Restart(() =>
            {
                // Deleting a name that does not exist, such as a temporary one, does nothing, so
                // the same steps serve all the names.
                File.Delete(link);
                File.CreateSymbolicLink(link, outside);
            });

            // A link at the store itself counts as no store, so the backup is loaded, and left as it is by the first save.
            Assert.Equal(name == Preferences.FileName ? 1 : 2, Preferences.GetInt("level"));
            Save("level", 3);
            // With the store a link, there was no sound store to back up, so the backup keeps 1.
            // Otherwise the store's 2 has moved into it. The save of 4 then brings both cases to 4
            // and 3.
            Assert.Equal(name == Preferences.FileName ? 1 : 2, Stored(BackupFile));
            Save("level", 4);
            Log.Info("written");

            Assert.Equal("""{"level": 99}""", File.ReadAllText(outside));
            // The folder elsewhere still holds its one file, so nothing was created beside the
            // link's target either.
            Assert.Single(elsewhere.GetFileSystemInfos());
            Assert.Null(new FileInfo(link).LinkTarget);
            Assert.Equal((4, 3), (Stored(MainFile), Stored(BackupFile)));
            // The space after the name keeps a warning about preferences.json.tmp from counting as
            // one about preferences.json.
            Assert.Single(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains(name + " "));
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    [OddFileTheory]
    [InlineData(Preferences.FileName, OddFile.Pipe)]
    [InlineData(Preferences.FileName, OddFile.Device)]
    [InlineData(Preferences.FileName, OddFile.Oversized)]
    [InlineData(Preferences.BackupFileName, OddFile.Pipe)]
    [InlineData(Preferences.BackupFileName, OddFile.Device)]
    [InlineData(Preferences.BackupFileName, OddFile.Oversized)]
    public void Something_odd_in_place_of_the_store_or_its_backup_is_set_aside_unread_and_the_other_is_loaded(string name, string kind)
    {
        Save("level", 1);
        Save("level", 2);
        var odd = Path.Combine(DataFolder, name);
        Restart(() =>
        {
            File.Delete(odd);
            OddFile.Make(odd, kind);
        });

        var isStore = name == Preferences.FileName;
        Assert.Equal(isStore ? 1 : 2, Preferences.GetInt("level"));
        Save("level", 3);
        // When the store was set aside, the backup supplied level 1 and must keep it, as there was
        // no sound store to copy. When the backup was set aside, the store's 2 becomes the new
        // backup.
        Assert.Equal((3, isStore ? 1 : 2), (Stored(MainFile), Stored(BackupFile)));
        Assert.True(Path.Exists($"{odd}.damaged-1"));
        Assert.Single(Logged, line => line.Level == LogLevel.Warning && line.Text.StartsWith(name + " "));
    }

    [OddFileFact]
    public void A_damaged_file_that_cannot_be_moved_is_reported_once_a_start_and_never_copied()
    {
        Save("level", 1);
        Save("level", 2);
        Restart(() =>
        {
            File.WriteAllText(MainFile, "{");
            // An immutable file can be neither renamed nor written, so the damaged store stays
            // where it is and every save must fail.
            OddFile.MakeImmutable(MainFile);
        });

        try
        {
            for (var start = 1; start <= 2; start++)
            {
                Assert.Equal(1, Preferences.GetInt("level"));
                Assert.Throws<IOException>(() => Save("level", 3));
                Assert.Throws<IOException>(() => Save("level", 4));
                // Logged goes on across restarts, so the count equals the number of starts: 1 in
                // the first round, 2 in the second. The two failed saves of a round add nothing to
                // it.
                Assert.Equal(start, Logged.Count(line => line.Text.Contains("cannot be set aside")));
                Restart();
            }

            // The exact list shows that no damaged copy and no temporary file was left behind.
            Assert.Equal(["preferences.json", "preferences.json.bak", "vorn.lock", "vorn.log"], Directory.GetFiles(DataFolder).Select(Path.GetFileName).Order());
            Assert.Equal(1, Stored(BackupFile));
        }
        finally
        {
            // Until this is undone the file cannot be deleted, which would stop the clean-up of
            // the folder.
            OddFile.Free(MainFile);
        }
    }

    [OddFileTheory]
    [InlineData("an immutable file")]
    [InlineData(OddFile.Pipe)]
    public void What_cannot_be_cleared_from_a_temporary_name_is_left_and_the_next_name_is_taken(string kind)
    {
        Save("level", 1);
        var obstacle = MainFile + ".tmp";
        if (kind == OddFile.Pipe)
        {
            OddFile.Make(obstacle, kind);
        }
        else
        {
            File.WriteAllText(obstacle, "left over");
            OddFile.MakeImmutable(obstacle);
        }

        try
        {
            Save("level", 2);
            Save("level", 3);
            Assert.Equal((3, 2), (Stored(MainFile), Stored(BackupFile)));
            // Both saves had to go round the obstacle, but only one warning is expected.
            Assert.Single(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains("saved through another name"));
            Assert.True(Path.Exists(obstacle));
        }
        finally
        {
            if (kind != OddFile.Pipe)
            {
                OddFile.Free(obstacle);
            }
        }
    }

    [Fact]
    public void A_held_backup_stays_as_it_was_until_sound_values_have_reached_the_disk()
    {
        Save("level", 1);
        Save("level", 2);
        Preferences.HoldBackup();
        // While the backup is held, this save writes 3 to the store and does not move the 2 into
        // the backup, which stays at 1.
        Save("level", 3);
        using (new SaveObstacle(DataFolder))
        {
            Preferences.Set("level", 4);
            // The release alone does not let the backup change. The flush fails, so no value set
            // after the hold has reached the disk yet.
            Preferences.ReleaseBackup();
            Assert.Throws<IOException>(Preferences.Flush);
        }

        Assert.Equal((3, 1), (Stored(MainFile), Stored(BackupFile)));
        Save("level", 4);
        // This first flush to succeed after the release still spares the backup, since the store
        // it replaces was written during the hold. Only the next save moves the 4 there.
        Assert.Equal((4, 1), (Stored(MainFile), Stored(BackupFile)));

        Save("level", 5);
        Assert.Equal((5, 4), (Stored(MainFile), Stored(BackupFile)));
    }

    [Fact]
    public void A_file_that_was_out_of_reach_at_the_start_is_never_written_over()
    {
        Save("level", 7);
        Restart(() => File.Move(MainFile, MainFile + ".away"));
        // The file is back before the first save, but the running game never read it. Writing now
        // would lose the 7, so the save must fail instead.
        File.Move(MainFile + ".away", MainFile);

        Assert.Throws<IOException>(() => Save("level", 1));

        Restart();
        Assert.Equal(7, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_process_killed_while_it_flushes_leaves_a_whole_store_and_frees_the_folder()
    {
        var reached = 0;
        for (var round = 0; round < 12; round++)
        {
            Restart(() =>
            {
                using var writer = SecondProcess.Start(FlushForever, DataFolder);
                // FlushForever prints a count only after its flush has returned, so this count is
                // known to be on disk.
                reached = int.Parse(writer.StandardOutput.ReadLine()!);
                Assert.Throws<DataFolderInUseException>(() => new Host(new HostOptions(DataFolder)));
                // The delay grows from 0 to 33 ms over the rounds, so that the kill falls at
                // different moments of the writing.
                Thread.Sleep(round * 3);
                writer.Kill();
                // The lock is free only once the process has ended, and the next game starts right
                // after this action.
                writer.WaitForExit();
            });

            // The writer goes on after the line that was read, so the stored count may be higher,
            // but never lower.
            Assert.True(Preferences.GetInt("count") >= reached);
            // Count and filler go out in one flush and must match. A store mixed from two flushes
            // would pair a count with the wrong letter.
            Assert.Equal(Filler(Preferences.GetInt("count")), Preferences.GetString("filler"));
            Assert.Empty(Logged);
        }
    }

    [Fact]
    public void The_log_stays_within_its_bound_and_keeps_the_newest_line()
    {
        // About 3 MB of lines. The sum below also takes in files whose names begin with vorn.log,
        // such as vorn.log.old, and may come to little more than two full files.
        for (var i = 0; i < 3000; i++)
        {
            Log.Info($"{i} {new string('x', 1000)}");
        }

        Restart();

        Assert.InRange(Directory.GetFiles(DataFolder, "vorn.log*").Sum(path => new FileInfo(path).Length), 1, 2.1 * Log.MaxFileBytes);
        Assert.Contains("Info: 2999 ", File.ReadLines(Path.Combine(DataFolder, Log.FileName)).Last());
    }

    [Fact]
    public void The_log_opens_again_once_it_can_be_written()
    {
        var logFile = Path.Combine(DataFolder, Log.FileName);
        // A folder at the old log's name is in the way when the log is to be moved there. Once it
        // is gone, the running game must write to the log again without a restart.
        var obstacle = Directory.CreateDirectory(logFile + ".old");
        for (var i = 0; i < 600; i++)
        {
            Log.Info($"{i} {new string('x', 1000)}");
        }

        obstacle.Delete();
        Log.Info("written again");
        Assert.Contains("Info: written again", File.ReadLines(logFile).Last());
    }

    private static void Save(string key, int value)
    {
        Preferences.Set(key, value);
        Preferences.Flush();
    }

    /// <summary>
    /// Reads the file itself, not the game's memory. Gives null if the store has no level, and
    /// throws if the file is missing or is not JSON.
    /// </summary>
    private static int? Stored(string path) => (int?)JsonNode.Parse(File.ReadAllText(path))!["level"];

    /// <summary>
    /// The letter follows from the count, so 27 gives 27 % 26 = 1, a run of b. The length makes
    /// each flush a write of some size for the kill to interrupt.
    /// </summary>
    private static string Filler(int count) => new((char)('a' + count % 26), 200_000);

    /// <summary>
    /// Runs in a process of its own until it is killed. It carries on from the stored count, so the
    /// counts keep rising from round to round.
    /// </summary>
    private static void FlushForever(string folder)
    {
        using var host = new Host(new HostOptions(folder));
        for (var count = Preferences.GetInt("count") + 1; ; count++)
        {
            Preferences.Set("filler", Filler(count));
            Save("count", count);
            Console.WriteLine(count);
        }
    }
}
