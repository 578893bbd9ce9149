/*
 * Maps location ids to courses and turns a course into a level asset, either endless or with a
 * given length. Making an asset is cheap: it holds a Template around Course.Build, and the
 * landscape, segment meshes and scene objects are made when that method runs. Build makes one kit
 * per distinct route, arranges them into a fixed opening and a deck to deal from, and hands that
 * sequence to the road generator.
 */
using ProjectVORN.Levels;
using static Vorn.Content.Routes;

namespace Vorn.Content;

/// <summary>The road of each location: a landscape, the routes that it opens with, and those that are then dealt at random.</summary>
public static class Levels
{
    /// <summary>
    /// Passed to Asset as the level length of the proving ground, where Endless passes -1.
    /// </summary>
    private const float Proto4Length = 1400;

    /// <summary>
    /// The routes are read as soon as this table is initialised, but landscapes stay behind lambdas
    /// until a level is built. A route may stand in both lists of a course, as Rollers does in the
    /// meadow.
    /// </summary>
    private static readonly Dictionary<string, Course> Courses = new()
    {
        ["meadow-village"] = new("Meadow Village", () => Landscapes.MeadowVillage,
            Opening: [Lane, Rollers, HumpBridge, Hop],
            Deck: [Lane, Rollers, Hollow, LongHill, Splash, HumpBridge, Terraces, Hop, Cutting, Ripples]),
        ["windmill-farm"] = new("Windmill Farm", () => Landscapes.WindmillFarm,
            Opening: [Ripples, Hop], Deck: [Rollers, LongHill, Valley, Terraces, Kicker, Camelback, Washboard, Yard, FlipRamp, Hollow]),
        ["mirror-lake"] = new("Mirror Lake", () => Landscapes.MirrorLake,
            Opening: [Splash, Kicker],
            Deck: [HumpBridge, Valley, Brook, Boardwalk, FloatingIsle, Viaduct, TwinFords, Camelback, FlipRamp, Rollers]),
        ["red-mesas"] = new("Red Mesas", () => Landscapes.RedMesas,
            Opening: [Rollers, FlipRamp],
            Deck: [Kicker, Brook, BigDipper, Viaduct, FlipRamp, Leap, Wall, Washboard, LongHill, FloatingIsle]),
        ["old-mine"] = new("Old Mine", () => Landscapes.OldMine,
            Opening: [Cutting, Yard], Deck: [Underpass, DeepShaft, Boardwalk, Yard, Staircase, Brook, Viaduct, Cutting, Kicker, Plunge]),
        ["oasis-ruins"] = new("Oasis Ruins", () => Landscapes.OasisRuins,
            Opening: [Splash, Camelback],
            Deck: [TwinFords, Moguls, DoubleJump, FloatingIsle, BigDipper, Leap, Valley, FlipRamp, Yard, SkiJump]),
        ["snowy-pines"] = new("Snowy Pines", () => Landscapes.SnowyPines,
            Opening: [Terraces, SkiJump],
            Deck: [SkiJump, Moguls, BigDipper, Wall, Boardwalk, Underpass, Leap, Camelback, Plunge, FlipRamp]),
        ["ice-lake"] = new("Ice Lake", () => Landscapes.IceLake,
            Opening: [Rink, Brook], Deck: [Rink, DoubleJump, Leap, FloatingIsle, TwinFords, Moguls, Viaduct, Chasm, Kicker, HumpBridge]),
        ["star-summit"] = new("Star Summit", () => Landscapes.StarSummit,
            Opening: [LongHill, Staircase],
            Deck: [Routes.Summit, Chasm, SkyWay, Wall, SkiJump, DoubleJump, DeepShaft, Plunge, Moguls, Leap]),
    };

    /// <summary>
    /// A Dictionary does not promise the order of its keys, so callers should not rely on the order
    /// written above.
    /// </summary>
    public static IEnumerable<string> LocationIds => Courses.Keys;

    /// <summary>The proving ground: a little of everything, always in the same order.</summary>
    public static LevelAssetData Proto4 => field ??= Asset("Proto4", Proto4Length, new("Proving Ground", () => Landscapes.MeadowVillage,
        Opening: [Yard, Lane, Splash, Brook, FloatingIsle, Washboard, FlipRamp, Boardwalk], Deck: [Rollers, Hollow]));

    /// <summary>
    /// A length of -1 marks a road without an end. An id that is not in the table throws
    /// KeyNotFoundException here, before any level is loaded.
    /// </summary>
    public static LevelAssetData Endless(string locationId) => Asset(locationId, -1, Courses[locationId]);

    /// <summary>The same road; the run's spawn rules put the finish line on it.</summary>
    public static LevelAssetData Timed(string locationId, float length) => Asset($"{locationId}-{length:0}", length, Courses[locationId]);

    /// <summary>
    /// Endless and Timed get a new asset on each call, whereas Proto4 keeps its first one. Timed
    /// puts the rounded length in the id, so "red-mesas" at 2000 becomes "red-mesas-2000", and
    /// lengths that round to the same whole number share an id.
    /// </summary>
    private static LevelAssetData Asset(string id, float length, Course course) =>
        new() { Id = id, Name = course.Name, LevelLength = length, LevelGeometryPrefab = new Template(course.Name, course.Build) };

    /// <summary>
    /// Deck here is the pack of routes to deal from, and has nothing to do with the Deck struct for
    /// raised roads.
    /// </summary>
    private sealed record Course(string Name, Func<Landscape> Landscape, Route[] Opening, Route[] Deck)
    {
        /// <summary>All meshes are built here, behind the loading screen, and go with the level.</summary>
        public SceneObject Build()
        {
            var land = Landscape();
            // Union drops repeated routes, on which ToDictionary would throw, so a route found
            // equal in both lists is meshed once and its template is used for both.
            var segments = Opening.Union(Deck).ToDictionary(route => route, route => new SegmentKit(route, land).Template);
            // The start segment goes before the opening routes. Both lists look up the same
            // templates, so the order of play costs no further meshing.
            var sequence = new ShuffledSequence(
                [StartSegment.In(land), .. Opening.Select(route => segments[route])], [.. Deck.Select(route => segments[route])]);

            // Meshing leaves tens of megabytes of scraps, and a run allocates too little for them ever to be collected.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

            var root = new SceneObject("");
            root.Add<Level>();
            // The inner Add runs first and returns the generator, which the road block needs in
            // order to watch its segments.
            root.Add(new RoadBlock(root.Add(new LevelGenerator { Sequence = sequence })));
            root.Add(new Weather(land));
            return root;
        }
    }
}
