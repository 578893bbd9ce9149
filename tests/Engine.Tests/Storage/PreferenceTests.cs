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

        Assert.Throws<IOException>(() => Save("level", 3));
        Assert.Equal(3, Preferences.GetInt("level"));
        Assert.Equal((2, 1), (Stored(MainFile), Stored(BackupFile)));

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

        Assert.Single(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains(Path.GetFileName(obstacle.FullName)));
        Assert.True(obstacle.Exists);
        Assert.Equal(3, Stored(MainFile));
        Assert.Equal(suffix == ".bak" ? null : 2, File.Exists(BackupFile) ? Stored(BackupFile) : null);
    }

    [Fact]
    public void Links_beside_the_store_are_replaced_and_never_followed()
    {
        var elsewhere = Directory.CreateTempSubdirectory("vorn-elsewhere-");
        try
        {
            var outside = Path.Combine(elsewhere.FullName, "theirs.json");
            File.WriteAllText(outside, """{"level": 99}""");
            Save("level", 1);
            string[] links = [MainFile + ".tmp", BackupFile, BackupFile + ".tmp"];
            Array.ForEach(links, link => File.CreateSymbolicLink(link, outside));
            Save("level", 2);
            Save("level", 3);

            Assert.Equal("""{"level": 99}""", File.ReadAllText(outside));
            Assert.All(new[] { MainFile, BackupFile }, path => Assert.Null(new FileInfo(path).LinkTarget));
            Assert.Equal((3, 2), (Stored(MainFile), Stored(BackupFile)));

            // Nor is a backup that is a link read, when the main file is damaged.
            Restart(() =>
            {
                File.Delete(BackupFile);
                File.CreateSymbolicLink(BackupFile, outside);
                File.WriteAllText(MainFile, "{");
            });
            Assert.False(Preferences.Has("level"));
            Preferences.Set("level", 4);
            Preferences.Flush();
            Assert.Equal("""{"level": 99}""", File.ReadAllText(outside));
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_flush_that_keeps_the_backup_leaves_it_as_it_was_until_the_next_one_that_works()
    {
        Save("level", 1);
        Save("level", 2);
        Preferences.KeepBackup();
        using (new SaveObstacle(DataFolder))
        {
            Assert.Throws<IOException>(() => Save("level", 3));
        }

        Save("level", 4);
        Assert.Equal((4, 1), (Stored(MainFile), Stored(BackupFile)));

        Save("level", 5);
        Assert.Equal((5, 4), (Stored(MainFile), Stored(BackupFile)));
    }

    [Fact]
    public void A_file_that_was_out_of_reach_at_the_start_is_never_written_over()
    {
        Save("level", 7);
        Restart(() => File.Move(MainFile, MainFile + ".away"));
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
                reached = int.Parse(writer.StandardOutput.ReadLine()!);
                Assert.Throws<DataFolderInUseException>(() => new Host(new HostOptions(DataFolder)));
                Thread.Sleep(round * 3);
                writer.Kill();
                writer.WaitForExit();
            });

            Assert.True(Preferences.GetInt("count") >= reached);
            Assert.Equal(Filler(Preferences.GetInt("count")), Preferences.GetString("filler"));
            Assert.Empty(Logged);
        }
    }

    [Fact]
    public void The_log_stays_within_its_bound_and_keeps_the_newest_line()
    {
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

    private static int? Stored(string path) => (int?)JsonNode.Parse(File.ReadAllText(path))!["level"];

    private static string Filler(int count) => new((char)('a' + count % 26), 200_000);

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
