/*
 * Builds one long road from a start piece and all the routes, in a snowy or a green landscape, and
 * has the starter car drive it from end to end. The road is made as a level template and run with
 * a quest of its own.
 */
using ProjectVORN.Levels;
using Vorn.Content;

namespace Vorn.Tests;

public sealed class EveryRouteTests : RunTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_starter_car_gets_over_every_route_one_after_the_other(bool onSnow)
    {
        var land = onSnow ? Landscapes.SnowyPines : Landscapes.MeadowVillage;
        // Reflection picks up each public field of Routes that holds a Route, so a new route joins
        // the road by itself.
        Route[] routes = [.. typeof(Routes).GetFields().Select(entry => entry.GetValue(null)).OfType<Route>()];
        var length = routes.Sum(route => route.Length);
        var road = new Template("Every route", () =>
        {
            var start = Levels.Proto4.LevelGeometryPrefab.Prototype.Require<LevelGenerator>().Sequence.GetAllSegments()[0];
            Template[] segments = [.. routes.Select(route => new SegmentKit(route, land).Template)];
            var root = new SceneObject("");
            root.Add<Level>();
            root.Add(new LevelGenerator { Sequence = new ShuffledSequence([start, .. segments], segments[..2]) });
            return root;
        });
        var quest = new QuestAsset { Id = "test", MainObjective = Goal.Reach(20_000).ToObjective(), collectibles = SpawnRules.Of() };
        Game.StartRun(new LevelAssetData { Id = "every-route", LevelGeometryPrefab = road }, Fleet.Pipit.Data, quest);
        Run.RunConfig.GodMode = true;

        // The start piece has index 0 and the routes have 1 to routes.Length, so a higher index
        // means that the last route is behind the car.
        Drive(until: () => RoadGenerator.Current!.Entered!.Index > routes.Length);

        Assert.True(Result.Distance > length, $"{Result.ResultType} on {RoadGenerator.Current!.Entered!.Object.Name}");
    }
}
