/*
 * Starts real runs through the game harness and checks what the head-up display then shows: the
 * goal badge, the notices for records and stars, and the size of animated elements. Each test
 * starts its own run and waits for "Ready?" before it reads the Display, Result or Progress that
 * it takes from the base class. Two tests then drive until a condition holds, and another calls
 * the display's methods directly and steps the game frame by frame to watch the animation.
 */
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>What the head-up display puts on the screen, as the game lays it out.</summary>
public sealed class DisplayShownTests : RunTest
{
    public static TheoryData<string, string?> Quests => new()
    {
        { nameof(Goal.Reach), null },
        { nameof(Goal.Beyond), null },
        { nameof(Goal.Race), "500M" },
        { nameof(Goal.Gather), "0/3" },
    };

    [Theory]
    [MemberData(nameof(Quests))]
    public void Only_a_race_or_a_gathering_shows_a_goal(string kind, string? shown)
    {
        // The last arm takes any other name, so a new row in Quests needs an arm of its own, or it
        // would be tested as a gathering of 3.
        var goal = kind switch
        {
            nameof(Goal.Reach) => Goal.Reach(500),
            nameof(Goal.Beyond) => Goal.Beyond(500),
            nameof(Goal.Race) => Goal.Race(500, 30),
            _ => Goal.Gather(3, 500),
        };
        // Nothing is driven or collected yet, so a race must show its full 500 metres and a
        // gathering 0 of 3.
        Game.StartRun(Levels.Timed("meadow-village", 500), Fleet.Pipit.Data, new QuestAsset
        {
            Id = "test",
            MainObjective = goal.ToObjective(),
            collectibles = SpawnRules.Of(SpawnRules.FinishAt(500)),
        });
        Game.WaitFor("Ready?");
        Game.Frames(2);

        // Icon and text have to come and go together. ActiveInHierarchy also counts them as hidden
        // when only a parent is switched off.
        Assert.Equal(shown is not null, Display.GoalIconTransform.Object.ActiveInHierarchy);
        Assert.Equal(shown is not null, Display.GoalText.Object.ActiveInHierarchy);
        if (shown is not null)
        {
            Assert.True(Game.Sees(shown), $"Seen: {string.Join(" | ", Game.Texts)}");
        }
    }

    [Fact]
    public void A_first_go_at_an_endless_road_is_a_record_from_the_line_on()
    {
        Game.StartRun(Levels.Endless("red-mesas"), Fleet.Pipit.Data);
        Game.WaitFor("Ready?");
        Assert.False(Game.Sees("New record!"));

        // The clock stands at 0 until the car crosses the start line, so this stops just after the
        // line. The two frames let the display catch up.
        Drive(until: () => Result.TotalTime > 0);
        Game.Frames(2);
        Assert.True(Game.Sees("New record!"));
        // Looking again after four seconds of the run shows that the notice stays and is not a
        // passing one.
        Drive(until: () => Result.TotalTime > 4);
        Assert.True(Game.Sees("New record!"));
    }

    /// <summary>The roads name three marks, none beyond the third star.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_star_won_on_an_endless_road_is_cheered_for_good_the_third_too(int starsBefore)
    {
        Game.StartRun(Levels.Endless("red-mesas"), Fleet.Pipit.Data);
        Game.WaitFor("Ready?");
        // Hits must not end the run before the star's distance is reached. An empty tank still
        // would.
        Run.RunConfig.GodMode = true;
        var adventure = (AdventureObjective)Progress.MainObjective;
        // Near marks keep the drive short. The number of stars already won is also the index of
        // the next mark: with 0 stars the best is 0 and the next mark is 20, with 2 stars the best
        // of 160 lies past 150 and the next mark is 170.
        adventure.TargetScores = [20, 150, 170];
        adventure.CurrentBest = starsBefore == 0 ? 0 : 160;
        // The run has already set the display up with the road's own marks, so it is initialized
        // again after they change.
        Display.Initialize(Run);
        Assert.False(Game.Sees("New star!"));

        Drive(until: () => Result.Distance > adventure.TargetScores[starsBefore] + 3);
        Assert.True(Game.Sees("New star!"));
        var seen = Result.TotalTime;
        Drive(until: () => Result.TotalTime > seen + 3);
        Assert.True(Game.Sees("New star!"));
        // After the first star there is still a next one to point to, at 150. After the third
        // there is none, so the floater must be gone.
        Assert.Equal(starsBefore < 2, Display.NextStarFloater.ActiveSelf);
    }

    /// <summary>The largest and the last scale of each, while its punch or its slide runs.</summary>
    [Fact]
    public void Punches_and_slides_play_on_screen_and_settle()
    {
        Game.StartRun();
        Game.WaitFor("Ready?");
        var sign = Display.StuntPanel.FindStuntItem(StuntTracker.StuntType.BackFlip).ItemObject;

        // The lower bound proves that the element grew beyond its resting size of 1, the upper one
        // that it did not grow too far. Swell itself checks that it came back in time.
        Assert.InRange(Swell(Display.Countdown.Transform, () => Display.UpdateCountdown("Steady"), 0.5f), 1.2f, 1.5f);
        Assert.InRange(Swell(Display.CommonBrickIconTransform, () => Display.UpdateCommonBricks(4), 0.3f), 1.1f, 1.18f);
        Assert.InRange(Swell(Display.RareBrickIconTransform, () => Display.UpdateRareBricks(2), 0.3f), 1.1f, 1.18f);
        Assert.True(Game.Sees("Steady") && Game.Sees("4") && Game.Sees("2"));

        // Swell already demands that the sign ends at 1, so the tolerance only leaves room for an
        // overshoot up to 1.2. Hiding must then shrink it to nothing and take the text away too.
        Assert.Equal(1, Swell(sign, Display.ShowFlipBoost, 0.3f), tolerance: 0.2f);
        Assert.True(Game.Sees("Flip boost!"));
        Display.HideFlipBoost();
        Game.Wait(0.3f);
        Assert.Equal((Vector3.Zero, false), (sign.LocalScale, Game.Sees("Flip boost!")));

        // The bar slides instead of jumping: after 0.1 seconds it may still be on its way, and
        // after 0.4 it must stand exactly at 0.2. The warning shows at 0.2 and is gone at 0.25, so
        // the limit lies between them.
        Display.UpdateHealth(0.2f);
        Game.Wait(0.1f);
        Assert.InRange(Display.HealthBar.FillAmount, 0.2f, 0.5f);
        Game.Wait(0.3f);
        Assert.Equal((0.2f, true), (Display.HealthBar.FillAmount, Game.Sees("Falling apart!")));
        Display.UpdateHealth(0.25f);
        Game.Frames(2);
        Assert.False(Game.Sees("Falling apart!"));
    }

    /// <summary>Starts something and follows the scale of a transform; it must be back at rest after <paramref name="seconds"/>.</summary>
    private float Swell(Transform transform, Action start, float seconds)
    {
        start();
        var largest = 0f;
        // Runs whole frames until the time is covered, rounding up: if a frame lasted 0.25
        // seconds, 0.6 seconds would take 3 frames. The scale is read after each frame and only
        // along X, so a peak between two frames goes unseen.
        for (var frame = 0; frame * Game.FrameSeconds < seconds; frame++)
        {
            Game.Frames();
            largest = MathF.Max(largest, transform.LocalScale.X);
        }

        Assert.Equal(1, transform.LocalScale.X, tolerance: 0.001f);
        return largest;
    }
}
