using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>A new player who works through the whole game by clicks and keys, and gets better at driving on the way.</summary>
public sealed partial class Campaigner(Game game)
{
    /// <summary>Far more than the game should take: beyond this the player is going round in circles.</summary>
    private const int MostRuns = 150;

    private readonly List<Outing> _diary = [];
    private RegionAsset _region = Catalog.Regions()[0];

    /// <summary>Raised with a line of text for each run and each thing built.</summary>
    public event Action<string>? Noted;

    public IReadOnlyList<Outing> Diary => _diary;

    /// <summary>When each blueprint was finished, by id, in minutes of play.</summary>
    public Dictionary<string, float> BuiltAt { get; } = [];

    public static float Minutes => Time.RealNow / 60;

    private static List<BlueprintAsset> Vehicles =>
        Catalog.Blueprints().FindAll(blueprint => blueprint.BlueprintType == BlueprintType.Vehicle);

    /// <summary>From the first start until everything is found and built.</summary>
    public void Play()
    {
        game.PassFirstStart();
        game.OpenMap();
        while (!Checklist.IsComplete)
        {
            if (_diary.Count >= MostRuns)
            {
                throw game.Failure($"The game is not complete after {MostRuns} runs.");
            }

            OpenGates();
            var errand = NextErrand();
            GoToGarage(errand);
            BuildCars();
            if (!Checklist.IsComplete)
            {
                Drive(errand);
            }
        }
    }

    private void Visit(RegionLocationAsset location)
    {
        if (location.ParentRegion != _region)
        {
            game.Click("Back");
            game.OpenMap(location.ParentRegion.Name);
            _region = location.ParentRegion;
        }

        game.OpenLocation(location.Name);
    }

    private void OpenGates()
    {
        foreach (var location in Checklist.AllLocations.Where(Checklist.IsFound))
        {
            if (location.RequiredBlueprint is { } gate && Checklist.CanFinish(gate))
            {
                Visit(location);
                Build(gate);
                game.WaitFor<StateLocation>();
                game.Click("Back");
                game.WaitForMap();
            }
        }
    }

    private void GoToGarage(Errand errand)
    {
        Visit(errand.Location);
        if (errand.Quest is { } quest)
        {
            game.ChooseQuest(quest.Name);
        }
        else
        {
            game.ChooseAdventure();
        }
    }

    private void BuildCars()
    {
        foreach (var car in Vehicles.Where(Checklist.CanFinish))
        {
            game.ChooseCar(car.Name);
            Build(car);
        }
    }

    private void Build(BlueprintAsset blueprint)
    {
        if (!game.BuildBlueprint())
        {
            throw game.Failure($"There were bricks enough for {blueprint.Name}, yet it is not complete.");
        }

        BuiltAt[blueprint.Id] = Minutes;
        Noted?.Invoke($"{Minutes,5:0.0} min  built {blueprint.Name}");
    }

    private void Drive(Errand errand)
    {
        var car = CarFor(errand);
        var isBeginner = errand.Location.ParentRegion == Catalog.Regions()[0];
        game.ChooseCar(car.Name);
        game.ChooseGadgets(wings: false, landingBoost: !isBeginner);
        game.LeaveGarage();
        var result = new Autopilot(game, isBeginner ? Skill.Newcomer : Skill.Daring).Drive();
        var succeeded = errand.Quest is null || Configuration.ActiveRun.QuestInformation!.QuestProgress.ObjectiveCompleted;
        game.CollectSummary();

        _diary.Add(new Outing(errand, succeeded));
        Noted?.Invoke($"{Minutes,5:0.0} min  {errand.Quest?.Name ?? errand.Location.Name + " adventure",-26}{car.Name,-13}"
            + $"{result.ResultType,-11}{result.Distance,6} m{result.TotalTime,7:0.0} s  {(succeeded ? "" : "failed"),-8}"
            + $"bricks {Checklist.Balance(Currency.CommonBricks)} + {Checklist.Balance(Currency.RareBricks)} rare");
    }

    /// <summary>A run to make: a quest, or with none the location's adventure.</summary>
    public sealed record Errand(RegionLocationAsset Location, QuestAsset? Quest);

    public sealed record Outing(Errand Errand, bool Succeeded);
}
