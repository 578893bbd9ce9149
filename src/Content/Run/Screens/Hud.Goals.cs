using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

// What the run is for: a quest's goal or an adventure's stars.
public static partial class Hud
{
    private static StackLayout Goal(UIViewHUD hud, ActiveRunData run)
    {
        var objective = run.QuestInformation?.Quest?.MainObjective;
        var icon = Icon(objective?.Properties.Type == QuestObjectiveType.Collectible ? Icons.Collectible : Icons.Flag, 38);
        hud.GoalIconTransform = icon.Transform;
        var pill = Pill(
            icon,
            hud.GoalText = Number("").Tinted(Palette.Yellow).Inactive(),
            Row(6, Space(6), Icon(Icons.Clock, 30), hud.TargetTimeText = Number("", 24),
                hud._timeFailedIcon = Icon(Icons.Warning, 30).Inactive()).Inactive()).Inactive();

        // Only the quests that count something have a goal to show; the game switches the text, and its pill follows.
        return Row(pill).With(new ShownWhile(pill.Object, () => hud.GoalText.Object.ActiveSelf)).Require<StackLayout>();
    }

    private static StackLayout StarObjective(UIViewHUD hud)
    {
        var floater = Pill(hud.Star = StarRow.Flat(36), hud.DistanceToStar = Number("", 26).Width(100)).Inactive();
        var newStar = Badge(Heading("New star!"), Palette.Orange).PoppingIn().Inactive();
        var best = Badge(Text("New record!", 20), Palette.Green).PoppingIn().Inactive();
        hud.NextStarFloater = floater.Object;
        hud.NewStarInfo = newStar.Object;
        hud.DistanceHighscore = best.Object;
        return Column(8, floater, newStar, best);
    }
}
