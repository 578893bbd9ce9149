/*
 * Starts the built program as a separate process and judges it by its exit code, its two output
 * streams and the files it leaves. Start points its data at _home, a temporary folder, and Finish
 * collects the result; Dispose ends what still runs before it deletes the folder. The builder
 * tests go through AssertBuildKeptAfter, which runs a second, windowless game in this process to
 * find where to click, and passes the save between the two.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>The shipped program, started as a player would start it.</summary>
public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string _home = Directory.CreateTempSubdirectory("vorn-home-").FullName;
    private readonly List<Process> _started = [];

    [Theory]
    [InlineData("--fast", "There is no flag --fast.")]
    [InlineData("--scene", "--scene needs a value.")]
    [InlineData("--scene Moon", "There is no scene Moon. The scenes are MenuScene, GameScene, Proto, LevelEditor.\n")]
    [InlineData("--scene PreLoader", "There is no scene PreLoader.")]
    [InlineData("--scene Loader", "There is no scene Loader.")]
    [InlineData("--graphics best", "--graphics takes low or high")]
    public void A_wrong_flag_is_named_with_the_usage(string flags, string complaint)
    {
        var (code, _, errors) = Finish(Start(flags, displayName: ""));

        Assert.Equal(2, code);
        // The complaint for Moon includes the line break, so its list of scenes has to end there;
        // PreLoader and Loader must not follow.
        Assert.StartsWith(complaint, errors);
        Assert.Contains("usage: Vorn", errors);
        // A wrong flag has to be refused before anything is written to the data folder.
        Assert.Empty(Directory.GetFileSystemEntries(_home));
    }

    [Fact]
    public void Help_needs_no_display()
    {
        var (code, output, _) = Finish(Start("--help", displayName: ""));

        Assert.Equal(0, code);
        Assert.Contains("--graphics low|high", output);
    }

    [Fact]
    public void The_program_calls_no_native_library_that_is_the_runtimes_own()
    {
        // Such a library is no public interface: its records and entry points may change with any update of the runtime.
        string[] shipped = ["Vorn", "Content", "GameLogic", "Engine"];
        // DeclaredOnly lists a method once, under the type that declares it. NonPublic is needed
        // because an import may well be private, like SendSignal below.
        const BindingFlags Every = BindingFlags.DeclaredOnly | BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var calls = shipped.Select(Assembly.Load).SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Every))
            .Select(method => (Method: method, Import: method.GetCustomAttribute<DllImportAttribute>()))
            .Where(call => call.Import is not null)
            .Select(call => $"{call.Method.DeclaringType}.{call.Method.Name} in {call.Import!.Value}")
            .ToList();

        // If no import were found, the check below would pass without having looked at anything.
        Assert.NotEmpty(calls);
        Assert.DoesNotContain(calls, call => call.Contains("System.Native") || call.Contains("System.Globalization.Native"));
    }

    [WindowFact]
    public void Without_a_display_or_a_good_enough_driver_it_says_so_in_one_sentence()
    {
        Assert.Equal(
            (1, "", "Vorn cannot open its window because there is no display to show it on.\n"),
            Finish(Start("", displayName: "")));
        // The override makes Mesa report version 2.1, which is below what the window asks for.
        Assert.Equal(
            (1, "", "Vorn cannot open its window because the graphics driver does not offer OpenGL 3.3.\n"),
            Finish(Start("", display.Name, openGl: "2.1")));
        Assert.Empty(Directory.GetFileSystemEntries(_home));
    }

    [WindowFact]
    public void It_outlives_Escape_and_quits_quietly_and_in_order_when_its_window_is_closed()
    {
        var preferences = Path.Combine(_home, "Vorn", "preferences.json");
        var game = Start("", display.Name);
        // The window alone is not enough: the preferences file shows that the game has also got as
        // far as writing its data.
        Assert.True(SpinWait.SpinUntil(() => display.Window is not null && File.Exists(preferences), Patience));

        // One command moves the pointer and holds Escape for half a second, so that the game has
        // time to see the key down.
        display.Run("mousemove", "--window", display.Window!, 5, 5, "keydown", "Escape", "sleep", "0.5", "keyup", "Escape");
        Assert.False(game.WaitForExit(TimeSpan.FromSeconds(1)));
        display.PressCloseButton();

        Assert.Equal((0, "", ""), Finish(game));
        var log = File.ReadAllLines(Path.Combine(_home, "Vorn", Log.FileName));
        Assert.DoesNotContain(log, line => line.Contains(" Error: "));
        // No mention or one mention of the sound device is accepted; a message that repeats is
        // not.
        Assert.InRange(log.Count(line => line.Contains("sound device")), 0, 1);
    }

    /// <summary>
    /// The numbers are the signals SIGTERM, SIGINT and SIGHUP, in the order of the method's name.
    /// </summary>
    [WindowTheory]
    [InlineData(15)]
    [InlineData(2)]
    [InlineData(1)]
    public void Asked_to_end_by_kill_by_Ctrl_C_or_by_its_terminal_it_quits_in_order(int request)
    {
        var preferences = Path.Combine(_home, "Vorn", "preferences.json");
        var game = Start("", display.Name);
        Assert.True(SpinWait.SpinUntil(() => display.Window is not null && File.Exists(preferences), Patience));

        Assert.Equal(0, SendSignal(game.Id, request));
        Assert.Equal((0, "", ""), Finish(game));
    }

    [WindowFact]
    public void A_build_is_kept_when_the_window_is_closed_in_the_builder() =>
        AssertBuildKeptAfter(_ => display.PressCloseButton());

    [WindowFact]
    public void A_build_is_kept_when_the_game_is_asked_to_end_in_the_builder()
    {
        const int Terminate = 15;
        AssertBuildKeptAfter(game => Assert.Equal(0, SendSignal(game.Id, Terminate)));
    }

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            // The process has to be gone before its data folder is deleted below.
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(_home, recursive: true);
    }

    /// <summary>
    /// Builds a blueprint in the real game and ends it there, without OK. A game of the test's own, with no window, goes the same
    /// way on the same save a step ahead, and shows where each control is: a window of the same size lays it out alike.
    /// </summary>
    private void AssertBuildKeptAfter(Action<Process> end)
    {
        // Start passes no size, so these two must match the size that the program opens with, or
        // the clicks miss.
        const int Width = 1280;
        const int Height = 720;
        using var guide = new Playtest.Game(new GameOptions { Width = Width, Height = Height });
        guide.PassFirstStart();
        var manager = PlayerDataManager.Instance;
        manager.GiveRewards(new QuestRewardData { RewardBlueprint = Blueprints.Hopper.Asset });
        var cost = manager.TryGetBlueprint(Blueprints.Hopper.Asset.Id).CollectedResources;
        (cost[0].TargetAmount, cost[1].TargetAmount) = (12, 2);
        manager.GiveRewards(new RunResultData { CommonBrickCollected = 20, RareBrickCollected = 5 });
        ServicesController.Instance.PlayerDataService.SavePlayerData(PlayerData.Self);
        var saves = Path.Combine(_home, "Vorn");
        // The save is copied before the real game starts, so both games begin from the same state.
        guide.Restart(() => CopySave(guide.DataFolder, saves));
        guide.WaitFor<StateMainMenu>();

        var game = Start("", display.Name);
        Assert.True(SpinWait.SpinUntil(() => display.Window is not null, Patience));

        // The real game plays in real time; these are long enough for it to arrive where the guide is, also on a busy machine.
        // A click that comes late only waits: the screens wait for it.
        var arrival = TimeSpan.FromSeconds(20);
        foreach (var name in new[] { "Explore", CloverValley.MeadowVillage.Name, "Adventure", "Start adventure", "Build", "Hold to build" })
        {
            Vector2? Point() => Sight.Controls(name).Select(Sight.PointOn).FirstOrDefault(point => point is not null);
            guide.WaitFor(() => Point() is not null, what: name);
            guide.Wait(1);
            // The point is read before the guide clicks, because its own click takes it on to the
            // next screen.
            var point = Point() ?? throw guide.Failure($"{name} has gone again.");
            Thread.Sleep(arrival);
            // The build needs a long press, here 5 seconds; a tap is enough for the others.
            var held = name == "Hold to build" ? 5 : 0.1;
            display.Run("mousemove", "--window", display.Window!, (int)point.X, Height - 1 - (int)point.Y, "mousedown", 1, "sleep", held, "mouseup", 1);
            guide.Click(name);
            arrival = TimeSpan.FromSeconds(6);
        }

        Thread.Sleep(TimeSpan.FromSeconds(1));
        end(game);
        Assert.Equal(0, Finish(game).Code);
        // The guide went through the same steps on its own save, which says nothing about the real
        // game, so the real game's save replaces it before the checks.
        guide.Restart(() => CopySave(saves, guide.DataFolder));
        guide.WaitFor<StateMainMenu>();
        var kept = PlayerDataManager.Instance.TryGetBlueprint(Blueprints.Hopper.Asset.Id);
        Assert.True(kept.Completed);
        Assert.Equal((8, 3), (Balance(Currency.CommonBricks), Balance(Currency.RareBricks)));
        guide.CheckNoErrors();

        static int Balance(string id) => PlayerWalletManager.Instance.GetCurrencyById(id).Amount;
    }

    private static void CopySave(string from, string to)
    {
        Directory.CreateDirectory(to);
        File.Copy(Path.Combine(from, Preferences.FileName), Path.Combine(to, Preferences.FileName), overwrite: true);
        // A backup left in the target would belong to another state of the save than the file just
        // copied.
        File.Delete(Path.Combine(to, Preferences.BackupFileName));
    }

    /// <summary>
    /// Returns 0 when the signal could be sent, which the callers assert.
    /// </summary>
    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);

    private static (int Code, string Output, string Errors) Finish(Process game)
    {
        // Both streams are read while the game runs: if one filled its pipe unread, the game would
        // block and never exit.
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        Assert.True(game.WaitForExit(Patience), "The game is still running.");
        return (game.ExitCode, output.Result, errors.Result);
    }

    private Process Start(string flags, string displayName, string? openGl = null)
    {
        // The path is quoted in case it holds spaces, while the flags go in raw, so that "--scene
        // Moon" arrives as two arguments.
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(Desktop.GameWindow).Assembly.Location}\" {flags}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = displayName, ["XDG_DATA_HOME"] = _home, ["MESA_GL_VERSION_OVERRIDE"] = openGl },
        };
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
