using System.Diagnostics;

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
        Assert.StartsWith(complaint, errors);
        Assert.Contains("usage: Vorn", errors);
        Assert.Empty(Directory.GetFileSystemEntries(_home));
    }

    [Fact]
    public void Help_needs_no_display()
    {
        var (code, output, _) = Finish(Start("--help", displayName: ""));

        Assert.Equal(0, code);
        Assert.Contains("--graphics low|high", output);
    }

    [WindowFact]
    public void Without_a_display_or_a_good_enough_driver_it_says_so_in_one_sentence()
    {
        Assert.Equal(
            (1, "", "Vorn cannot open its window because there is no display to show it on.\n"),
            Finish(Start("", displayName: "")));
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
        Assert.True(SpinWait.SpinUntil(() => display.Window is not null && File.Exists(preferences), Patience));

        display.Run("mousemove", "--window", display.Window!, 5, 5, "keydown", "Escape", "sleep", "0.5", "keyup", "Escape");
        Assert.False(game.WaitForExit(TimeSpan.FromSeconds(1)));
        display.PressCloseButton();

        Assert.Equal((0, "", ""), Finish(game));
        var log = File.ReadAllLines(Path.Combine(_home, "Vorn", Log.FileName));
        Assert.DoesNotContain(log, line => line.Contains(" Error: "));
        Assert.InRange(log.Count(line => line.Contains("sound device")), 0, 1);
    }

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(_home, recursive: true);
    }

    private static (int Code, string Output, string Errors) Finish(Process game)
    {
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        Assert.True(game.WaitForExit(Patience), "The game is still running.");
        return (game.ExitCode, output.Result, errors.Result);
    }

    private Process Start(string flags, string displayName, string? openGl = null)
    {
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
