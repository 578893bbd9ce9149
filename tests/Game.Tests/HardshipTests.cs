/*
 * Puts the whole game through random input, stalls, odd window sizes, a foreign number format and
 * many restarts, and checks that it neither logs errors nor grows. A Monkey or an Autopilot does
 * the playing, and Result reads the score of whichever run is active at that moment. The last test
 * starts no game: it looks at the references of the program's assemblies.
 */
using System.Globalization;
using System.Reflection;
using ProjectVORN;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>The game under a player, a machine or a disk that does not behave.</summary>
public sealed class HardshipTests
{
    private static RunResultData Result => Configuration.ActiveRun.Result;

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 144)]
    public void A_monkey_breaks_nothing_and_never_gets_stuck(int seed, float frameRate)
    {
        using var game = new Game(new GameOptions { Seed = seed, FrameRate = frameRate });
        // The same seed drives the game and the monkey, so that a failing case can be played
        // again.
        var monkey = new Monkey(game, seed);
        monkey.Play(minutes: 5);
        game.CheckNoErrors();
        Assert.Null(monkey.Stuck);
    }

    [Fact]
    public void A_stall_a_tiny_window_and_a_decimal_comma_do_not_spoil_a_run()
    {
        var usual = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, but its clone can be changed. With the separators
        // swapped, 1.5 is written "1,5", which trips code that reads or writes numbers by the
        // current culture.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            using var game = new Game();
            game.StartRun();
            var pilot = new Autopilot(game);
            pilot.Drive(until: () => Result.Distance > 100);

            var before = Result.TotalTime;
            game.Host.Frame(5);
            // A frame of five seconds may move the run on by 0.11 s at most, so a stall does not
            // cost the player the run.
            Assert.InRange(Result.TotalTime - before, 0, 0.11f);

            Screen.Resize(0, 0);
            game.Host.SetPaused(true);
            game.Wait(1);
            game.Host.SetPaused(false);
            Screen.Resize(1280, 720);

            Assert.True(pilot.Drive().Finished);
            game.WaitFor("Continue");
            game.CheckNoErrors();
        }
        finally
        {
            // Runs after the game is disposed, so shutting down is tested with the comma too, and
            // later tests on this thread get their usual culture back.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Fifty_restarts_leave_objects_listeners_and_memory_flat()
    {
        using var game = new Game(new GameOptions { FrameRate = 25 });
        game.StartRun();
        (int Objects, int Listeners, long Bytes) AfterRestarts(int count)
        {
            for (var i = 0; i < count; i++)
            {
                new Autopilot(game).Drive(until: () => Result.Distance > 20);
                game.Click("Pause");
                game.Click("Restart");
                // Waits for the transition to end, so that nothing is counted while the old and
                // the new run may overlap.
                game.WaitFor(() => game.State is null && !GameManager.Instance!.TransitionCanvas.Enabled);
            }

            return (Scene.AllObjects().Count(), StaticListeners(), GC.GetTotalMemory(forceFullCollection: true));
        }

        // The first five restarts fill caches and set the baseline; the next 45 are measured
        // against it.
        var (early, late) = (AfterRestarts(5), AfterRestarts(45));

        // The number of pickups on the road is left to chance.
        Assert.InRange(late.Objects, 0, early.Objects * 1.15);
        // Must match exactly: a single listener left behind per restart would add 45.
        Assert.Equal(early.Listeners, late.Listeners);
        // Allows about 89 kB for each of the 45 restarts.
        Assert.InRange(late.Bytes, 0, early.Bytes + 4_000_000);
        game.CheckNoErrors();
    }

    [Fact]
    public void No_part_of_the_program_can_reach_the_network()
    {
        Assembly[] program = [typeof(Host).Assembly, typeof(RunController).Assembly, typeof(VornGame).Assembly, typeof(Desktop.GameWindow).Assembly];
        // Matches by prefix, so System.Net.Http and System.Net.Sockets both count. Direct
        // references are what is listed.
        Assert.DoesNotContain(program.SelectMany(assembly => assembly.GetReferencedAssemblies()), used => used.Name!.StartsWith("System.Net"));
    }

    /// <summary>
    /// A field-like event keeps its handlers in a private static field of the same name, which is
    /// read here by reflection. Open generic types are left out because their static fields cannot
    /// be read. An event with three handlers adds 3; one without handlers or without such a field
    /// adds 0.
    /// </summary>
    private static int StaticListeners() => typeof(RunController).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetEvents(BindingFlags.Static | BindingFlags.Public)
            .Select(raised => type.GetField(raised.Name, BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null) as Delegate))
        .Sum(listeners => listeners?.GetInvocationList().Length ?? 0);
}
