/*
 * Holds the ready-made road shapes as shared static routes, each written as a chain of builder
 * calls that the static initialiser runs once. Each call lays rows from where the last one
 * stopped, so the order of the chain is the order of the road, and Smash and Spawn mark the length
 * reached so far. The builder changes and returns the same Route, so a further call on one of
 * these would alter it for every user. End comes last: it brings the road back to height zero and
 * pads its length to a multiple of 12.
 */
using ProjectVORN;
using static Vorn.Content.Obstacles;

namespace Vorn.Content;

/// <summary>All the shapes of road, from the kindest to the hardest.</summary>
/// <remarks>
/// At full speed the starter car keeps its wheels on a hill whose rise is at most its length squared over 950.
/// A ramp of 12 degrees throws it 30 units, one of 20 degrees 42, and one of 26 degrees 52, with time for a flip.
/// </remarks>
public static class Routes
{
    // Gentle: holding the throttle is enough.
    public static readonly Route Lane = new Route("Lane").Flat(20).Hill(70, 3).Flat(14).Smash(StrawBale).Flat(30).End();
    /// <summary>
    /// Both hills stay within the limit in the remarks: 66 squared over 950 is 4.6, and 84 squared
    /// over 950 is 7.4.
    /// </summary>
    public static readonly Route Rollers = new Route("Rollers").Hill(66, 3.4f).Hill(84, 5.5f).End();
    public static readonly Route Hollow = new Route("Hollow").Flat(12).Hill(96, -6).Flat(16).Smash(CrateStack).Flat(20).End();
    public static readonly Route LongHill =
        new Route("Long hill").Climb(66, 10).Flat(16).Spawn(CollectableType.Coin).Flat(20).Climb(66, -10).End();
    public static readonly Route Splash = new Route("Splash").Hill(60, 2.6f).Flat(12).Ford(48).Flat(24).End();
    public static readonly Route HumpBridge =
        new Route("Hump bridge").Flat(36).Bridge(60, arch: 2.6f).Flat(24).Smash(LowWall).Flat(18).End();
    /// <summary>
    /// The chain stops at height 8 and leaves the way down to End, which takes 17 times the root of
    /// 8, rounded up to 49, and lays it as 50 in rows of 2.
    /// </summary>
    public static readonly Route Terraces =
        new Route("Terraces").Climb(44, 4).Flat(14).Climb(44, 4).Flat(16).Smash(StrawBale).Flat(6).End();
    public static readonly Route Cutting = new Route("Cutting").Flat(24).Tunnel(60).Flat(12).Hill(60, 3).End();
    public static readonly Route Ripples = new Route("Ripples").Flat(12).Bumps(4, 26, 0.6f).Flat(12).Smash(CrateStack).Flat(14).End();
    public static readonly Route Hop = new Route("Hop").Flat(44).Ramp(7, length: 14).Flat(56).Smash(StrawBale).Flat(20).End();
    public static readonly Route Valley = new Route("Valley").Climb(54, -6).Flat(6).Ford(36).Flat(6).Climb(54, 6).End();

    // Lively: the car leaves the ground, and it pays to let go of the throttle in the air.
    public static readonly Route Kicker = new Route("Kicker").Flat(48).Ramp(13).Flat(64).Smash(LowWall).Flat(20).End();
    /// <summary>
    /// 72 squared over 950 is only 5.5, so a rise of 6.5 lifts the starter car off each crest at
    /// full speed.
    /// </summary>
    public static readonly Route Camelback = new Route("Camelback").Flat(12).Hill(72, 6.5f).Hill(72, 6.5f).Flat(24).End();
    /// <summary>
    /// The lip is at 72 and the far bank at 84. Route reckons with a flight of 14 * 2.4 = 33.6, to
    /// about 106, and with a margin of 12 marks the rows as flown over up to 117.6.
    /// </summary>
    public static readonly Route Brook = new Route("Brook").Flat(54).Ramp(14).Gap(12).Flat(70).End();
    public static readonly Route Boardwalk = new Route("Boardwalk").Flat(54).HighRoad(72).End();
    public static readonly Route FloatingIsle = new Route("Floating isle").Flat(54).HighRoad(84, island: true).End();
    /// <summary>
    /// The bricks have to lie beyond the flight, which is reckoned to 60 + 18 + 62.4 + 12 = 152.4.
    /// They are at 162; a shorter landing straight could put them under a flying car.
    /// </summary>
    public static readonly Route FlipRamp =
        new Route("Flip ramp").Flat(60).Ramp(26).Flat(84).Spawn(CollectableType.CommonBrick).Flat(24).End();
    public static readonly Route Viaduct = new Route("Viaduct").Climb(60, 8).Bridge(72).Flat(12).Climb(60, -8).End();
    public static readonly Route Underpass =
        new Route("Underpass").Climb(48, -5).Tunnel(72).Climb(48, 5).Flat(12).Smash(CrateStack).Flat(12).End();
    /// <summary>
    /// The surface belongs to the whole route, so On works the same wherever it stands in the
    /// chain.
    /// </summary>
    public static readonly Route Washboard = new Route("Washboard").Flat(18).Bumps(5, 22, 0.9f).Flat(30).On(RoadSurface.Gravel).End();
    public static readonly Route Yard =
        new Route("Yard").Flat(24).Smash(CrateStack).Flat(26).Smash(LowWall).Hill(50, 2.4f).Flat(10).Smash(CrateStack).Flat(22).End();
    public static readonly Route BigDipper = new Route("Big dipper").Climb(66, 11).Flat(10).Climb(80, -17).Flat(14).Climb(50, 6).End();
    public static readonly Route TwinFords = new Route("Twin fords").Flat(12).Ford(36).Hill(60, 4).Ford(36).Flat(12).End();

    // Hard: these need speed, care, or both.
    public static readonly Route Leap = new Route("Leap").Flat(72).Ramp(20).Gap(24).Flat(80).End();
    public static readonly Route Wall =
        new Route("Wall").Flat(30).Climb(54, 16).Flat(44).Spawn(CollectableType.RareBrick).Flat(12).Climb(84, -16).End();
    /// <summary>
    /// The flight of 36 from the lip at 124 comes down at about 160, on the descent that runs from
    /// 134 to 210.
    /// </summary>
    public static readonly Route SkiJump = new Route("Ski jump").Climb(70, 12).Flat(36).Ramp(15).Flat(10).Climb(76, -12).Flat(44).End();
    public static readonly Route DoubleJump = new Route("Double jump").Flat(54).Ramp(14).Gap(12).Flat(84).Ramp(22).Gap(12).Flat(84).End();
    public static readonly Route Moguls = new Route("Moguls").Flat(24).Bumps(3, 44, 3.4f).Flat(48).End();
    public static readonly Route Staircase =
        new Route("Staircase").Flat(18).Climb(30, 5).Flat(20).Climb(30, 5).Flat(20).Climb(30, 5).Flat(40).End();
    public static readonly Route Plunge =
        new Route("Plunge").Flat(18).Climb(50, -12).Flat(36).Bridge(36).Flat(12).Climb(52, 12).Flat(36).End();
    public static readonly Route Chasm = new Route("Chasm").Climb(56, 7).Flat(54).Ramp(27).Gap(24).Flat(84).End();
    /// <summary>
    /// The two tunnels join into one, from 68 to 152. The call is split so that the wall can be set
    /// inside it, at 116.
    /// </summary>
    public static readonly Route DeepShaft =
        new Route("Deep shaft").Climb(56, -10).Flat(12).Tunnel(48).Smash(LowWall).Tunnel(36).Climb(46, 10).Flat(40).End();
    public static readonly Route Rink =
        new Route("Rink").Flat(24).Hill(72, 4.5f).Flat(20).Smash(LowWall).Hill(80, -5).On(RoadSurface.Ice).End();
    public static readonly Route SkyWay = new Route("Sky way").Climb(56, 7).Flat(48).HighRoad(96, island: true).End();
    public static readonly Route Summit =
        new Route("Summit").Flat(24).Climb(76, 24).Flat(40).Bridge(36).Flat(12).Climb(104, -24).Flat(18).End();
}
