using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Playtest;

// What to do next, and in which car.
public sealed partial class Campaigner
{
    /// <summary>After so many failures a quest is left until there is nothing else new to do.</summary>
    private const int Patience = 2;

    private Errand NextErrand()
    {
        var open = Checklist.AllLocations.Where(Checklist.IsOpen).ToList();
        var offered = open.SelectMany(location => location.QuestPool.Where(QuestManager.RequirementsMatched),
            (location, quest) => new Errand(location, quest));
        var undone = offered.Where(errand => !Checklist.IsDone(errand.Quest!)).ToList();
        var adventures = open.ConvertAll(location => new Errand(location, null));

        // Each location's quests and then its adventure, once; with nothing new left, whatever has been tried least.
        var news = undone.Where(errand => Tries(errand) < Patience).Concat(adventures.Where(errand => Tries(errand) == 0));
        var searches = adventures.Where(errand => Checklist.HasStranger(errand.Location) && errand.Location.AdventureLevel.Infinite);
        var brickRuns = offered.Where(errand => errand.Quest!.Repeatable).Concat(adventures).Reverse();
        return news.MinBy(errand => open.IndexOf(errand.Location))
            ?? undone.Concat(searches).MinBy(Tries)
            ?? brickRuns.MinBy(Tries)!;
    }

    private int Tries(Errand errand) => _diary.Count(outing => outing.Errand == errand);

    /// <summary>The newest car; where that keeps failing, the ones before it in turn.</summary>
    private BlueprintAsset CarFor(Errand errand)
    {
        const int Favourites = 3;
        var cars = Vehicles.Where(Checklist.IsBuilt).Reverse().Take(Favourites).ToList();
        return cars[_diary.Count(outing => outing.Errand == errand && !outing.Succeeded) % cars.Count];
    }
}
