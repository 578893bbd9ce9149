using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

// What the run is for: a quest's goal or an adventure's stars.
public static partial class Hud
{
    private const float NewStarSeconds = 2;

    private static StackLayout Goal(UIViewHUD hud, ActiveRunData run)
    {
        var objective = run.QuestInformation?.Quest?.MainObjective;
        var icon = Icon(objective?.Properties.Type == QuestObjectiveType.Collectible ? Icons.Collectible : Icons.Flag, 38);
        hud.GoalIconTransform = icon.Transform;

        // The goals that have no counter of their own are spelled out.
        var reminder = objective?.Properties.Type switch
        {
            QuestObjectiveType.Distance => $"Reach {objective.Target.ToDistanceFormat()}",
            QuestObjectiveType.FindLocation => $"Reach the flag at {objective.Target.ToDistanceFormat()}",
            _ => "",
        };
        var pill = Pill(
            icon,
            Text(reminder, 26),
            hud.GoalText = Number("").Tinted(Palette.Yellow).Inactive(),
            Row(6, Space(6), Icon(Icons.Clock, 30), hud.TargetTimeText = Number("", 24),
                hud._timeFailedIcon = Icon(Icons.Warning, 30).Inactive()).Inactive());
        if (objective?.Properties.Type == QuestObjectiveType.Distance)
        {
            var passed = Row(6, Icon(Icons.Check, 32).Tinted(Palette.Green.Lighter(0.25f)), Text("Done! Drive on.", 22));
            pill.Holding(passed.Inactive()).With(new ShownWhile(passed.Object, () => run.Result.Distance > objective.Target));
        }

        return objective is null ? pill.Inactive() : pill;
    }

    private static StackLayout StarObjective(UIViewHUD hud, ActiveRunData run)
    {
        var floater = Pill(hud.Star = StarRow.Flat(36), hud.DistanceToStar = Number("", 26).Width(100)).Inactive();
        var newStar = Badge(Heading("New star!"), Palette.Orange).PoppingIn().Inactive();
        var best = Badge(Text("New record!", 20), Palette.Green).PoppingIn().Inactive();
        newStar.With(new HideAfter(NewStarSeconds));
        best.With(new HideAfter(NewStarSeconds) { ForGood = true });
        hud.NextStarFloater = floater.Object;
        hud.NewStarInfo = newStar.Object;
        hud.DistanceHighscore = best.Object;

        // On a first attempt every metre is a record, which is no news.
        var hasRecord = run.QuestInformation?.QuestProgress?.MainObjective is AdventureObjective { CurrentBest: >= 1 };
        return Column(8, floater, newStar, hasRecord ? best : Row(best).Inactive());
    }
}
