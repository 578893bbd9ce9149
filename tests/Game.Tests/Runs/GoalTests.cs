/*
 * Feeds amounts and times to the display in a quest run and checks the goal's text, its sound and
 * the colour of the clock. StartQuest puts each goal on the same road of 500 metres and stops at
 * "Ready?", before any driving.
 */
using ProjectVORN;
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>The goal that the display shows in a quest run.</summary>
public sealed class GoalTests : RunTest
{
    [Fact]
    public void Collected_things_count_up_to_the_goal_which_is_reached_once()
    {
        var completions = 0;
        SoundEvents.OnPlayFXEvent += id => completions += id == "questcomplete" ? 1 : 0;
        StartQuest(Goal.Gather(3, 500));

        var texts = new List<string>();
        // The third thing reaches the goal and sounds once; a fourth changes neither the text nor
        // the count.
        foreach (var collected in (int[])[1, 2, 3, 4])
        {
            Display.UpdateGoal(collected);
            texts.Add($"{Display.GoalText.Text} {completions}");
        }

        Assert.Equal(["1/3 0", "2/3 0", "Reached Goal! 1", "Reached Goal! 1"], texts);
    }

    [Fact]
    public void A_race_counts_down_the_metres_and_the_clock_turns_red_for_good_once_the_time_is_up()
    {
        StartQuest(Goal.Race(500, 30));
        var texts = new List<string>();
        // The text is 500 less the metres driven. Exactly 500 and -5 leave the last text, "400M",
        // standing; only 501 is past the goal, and going back to 499 shows "1M" again.
        foreach (var driven in (int[])[0, 100, 500, -5, 350, 501, 499])
        {
            Display.UpdateGoal(driven);
            texts.Add(Display.GoalText.Text);
        }

        Assert.Equal(["500M", "400M", "400M", "400M", "150M", "Reached Goal!", "1M"], texts);

        var red = new Colour(1, 0.2f, 0.15f);
        var seen = new List<(bool, bool, bool)>();
        // Exactly 30 seconds is still in time. After 30.5 the icon and the red stay, even when the
        // time is set back to 10.
        foreach (var time in (float[])[30, 30.5f, 10])
        {
            Result.TotalTime = time;
            Display.UpdateHUD();
            seen.Add((Display._timeFailedIcon.Object.ActiveSelf, Display.Timer.Colour == red, Display.TargetTimeText.Colour == red));
        }

        Assert.Equal([(false, false, false), (true, true, true), (true, true, true)], seen);
    }

    private void StartQuest(Goal goal)
    {
        Game.StartRun(Levels.Timed("meadow-village", 500), Fleet.Pipit.Data, new QuestAsset
        {
            Id = "test",
            MainObjective = goal.ToObjective(),
            collectibles = SpawnRules.Of(SpawnRules.FinishAt(500)),
        });
        Game.WaitFor("Ready?");
    }
}
