/*
 * Plays the same seeded run twice, first in a window that draws and presents, then with no window,
 * and puts the timings into the report. Prepare reads the words and returns the work. Both passes
 * go through Drive, which hooks Measure around the game's frames and returns a time and an
 * allocation count for each. The windowed pass has to come first, because the start is timed from
 * the launch of the process and the peak memory is read before the second game exists.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using ProjectVORN;
using Vorn.Content;
using Vorn.Desktop;

namespace Vorn.Playtest;

/// <summary>Times a start and one fixed run, without a window and with one.</summary>
public sealed class BenchVerb() : Verb("bench [--level ID] [--graphics low|high]")
{
    /// <summary>The location with the most to draw and to smash.</summary>
    private const string BusiestLevel = "old-mine";

    /// <summary>The run is driven well for this long, and then with the throttle held until it ends in a crash.</summary>
    private const float CarefulSeconds = 25;

    /// <summary>
    /// Compared with the run's own clock, not counted from the takeover: after 25 careful seconds
    /// the throttle is held for about 35 more at most.
    /// </summary>
    private const float LongestRun = 60;
    private const float WreckSeconds = 3;
    private const int EmptyFrames = 200;

    public override Func<JsonObject, bool> Prepare(Arguments arguments)
    {
        var level = arguments.Text("--level") ?? BusiestLevel;
        var graphics = CommandLine.ParseGraphics(arguments.Text("--graphics") ?? "low");
        return report =>
        {
            using (var window = new GameWindow(graphics: graphics))
            {
                MeasureWithWindow(window, arguments.Options, level, report);
            }

            // The shift turns bytes into mebibytes: 524,288,000 gives 500.
            report["peakMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
            MeasureWithoutWindow(arguments.Options, level, report);
            return true;
        };
    }

    private static void MeasureWithWindow(GameWindow window, GameOptions options, string level, JsonObject report)
    {
        Console.WriteLine("Starting, and driving in a window");
        void Draw(Host host) => host.Drawing += () =>
        {
            window.Draw();
            window.Present();
        };

        using var game = new Game(options with { Starting = Draw });
        report["startSeconds"] = Math.Round(StartInRealTime(game), 2);

        var frames = Drive(game, level, options.Seed).ConvertAll(frame => frame.Milliseconds);
        // Select is lazy, so the 200 empty frames are drawn only when Percentile enumerates the
        // sequence. Enumerating it twice would draw and time 200 more.
        var empty = Enumerable.Range(0, EmptyFrames).Select(_ => Measure(() =>
        {
            window.DrawEmpty();
            window.Present();
        }).Milliseconds);
        report["frameMs"] = Percentile(frames, 50);
        report["frameMsP99"] = Percentile(frames, 99);
        report["emptyFrameMs"] = Percentile(empty, 50);
    }

    private static void MeasureWithoutWindow(GameOptions options, string level, JsonObject report)
    {
        Console.WriteLine("Driving without a window");
        using var game = new Game(options);
        var frames = Drive(game, level, options.Seed);
        // Game time over measured time, both in milliseconds: 1,800 frames of 1/60 s make 30,000
        // ms, and if they took 600 ms the factor is 50.
        report["realtimeFactor"] = Math.Round(frames.Count * game.FrameSeconds * 1000 / frames.Sum(frame => frame.Milliseconds));
        report["bytesPerFrame"] = Percentile(frames.Select(frame => (double)frame.Bytes), 50);
        report["meanBytesPerFrame"] = Math.Round(frames.Average(frame => frame.Bytes));
    }

    /// <summary>Seconds from the launch of this process until the first menu can be used.</summary>
    private static double StartInRealTime(Game game)
    {
        var clock = Stopwatch.StartNew();
        // Instance is read only once the menu scene is active, since || stops at the first true
        // operand. The clock restarts before each frame, so a slow frame makes the next step
        // longer.
        while (Scene.ActiveName != nameof(GameManager.Scenes.MenuScene) || GameManager.Instance!.TransitionCanvas.Enabled)
        {
            var seconds = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            game.Host.Frame(seconds);
        }

        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

    /// <summary>Only the game's own frames are measured, not the pilot's looking and clicking.</summary>
    private static List<(double Milliseconds, long Bytes)> Drive(Game game, string level, int seed)
    {
        Rng.Seed(seed);
        game.StartRun(Levels.Endless(level), Catalog.Cars()[0]);
        var careful = new Autopilot(game);
        var reckless = new Autopilot(game, Skill.ThrottleOnly);
        careful.Drive(until: () => Configuration.ActiveRun.Result.TotalTime > 0);

        var frames = new List<(double, long)>(capacity: 20_000);
        // Set only after the run's clock has started, so the frames before that stay out of the
        // figures; those of the final wait are counted.
        game.FrameWrapper = frame => frames.Add(Measure(frame));
        careful.Drive(until: () => Configuration.ActiveRun.Result.TotalTime > CarefulSeconds);
        // The careful stretch may already have ended the run, and then there is nothing left to
        // drive.
        if (game.State is StateBaseGameMode)
        {
            reckless.Drive(until: () => Configuration.ActiveRun.Result.TotalTime > LongestRun);
        }

        game.Wait(WreckSeconds);
        Console.WriteLine($"{frames.Count} frames, {Configuration.ActiveRun.Result.Distance} units, ending on {game.ScreenName}");
        return frames;
    }

    private static (double Milliseconds, long Bytes) Measure(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        frame();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>
    /// Picks one of the sorted values, with the index rounded down and no averaging: of 200 values,
    /// 50 gives sorted[99] and 99 gives sorted[197]. An empty sequence throws.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToArray();
        return Math.Round(sorted[(sorted.Length - 1) * percent / 100], 2);
    }
}
