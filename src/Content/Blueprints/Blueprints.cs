/*
 * Holds each design and its price in a static field, made by the factories of BlueprintDesign.
 * Making the fields reads the cars from Fleet at once, but the brick models are passed as uncalled
 * methods and are built only when a preview or an icon needs them. All is written by hand, so a
 * new design has to be added there as well as declared.
 */
using static Vorn.Content.BlueprintDesign;

namespace Vorn.Content;

/// <summary>Everything that can be built. Vehicles are built in the garage; the rest at the location that needs them.</summary>
public static class Blueprints
{
    public static readonly BlueprintDesign Pipit = Vehicle(Fleet.Pipit, bricks: 40, rare: 2);
    public static readonly BlueprintDesign Hopper = Vehicle(Fleet.Hopper, bricks: 130, rare: 7);
    public static readonly BlueprintDesign Hauler = Vehicle(Fleet.Hauler, bricks: 450, rare: 28);
    public static readonly BlueprintDesign Bandit = Vehicle(Fleet.Bandit, bricks: 700, rare: 45);
    public static readonly BlueprintDesign Stomper = Vehicle(Fleet.Stomper, bricks: 800, rare: 60);
    public static readonly BlueprintDesign Comet = Vehicle(Fleet.Comet, bricks: 1000, rare: 80);

    /// <summary>
    /// The id serves twice: the model is "lighthouse" and its blueprint becomes "bp-lighthouse", so
    /// changing it changes both.
    /// </summary>
    public static readonly BlueprintDesign Lighthouse = Construction(
        "lighthouse", "Lighthouse", "Shows the way through the fog on the lake.", Lakeside.Lighthouse, bricks: 400, rare: 25);

    public static readonly BlueprintDesign SunGate = Construction(
        "sun-gate", "Sun Gate", "The only way into the ruins.", Ruins.Gateway, bricks: 600, rare: 42);

    public static readonly BlueprintDesign Observatory = Construction(
        "observatory", "Observatory", "Somewhere warm to count the stars from.", Summit.Observatory, bricks: 650, rare: 50);

    /// <summary>
    /// Items take the same route as constructions; only the BlueprintType differs.
    /// </summary>
    public static readonly BlueprintDesign Lantern = Item(
        "lantern", "Miner's Lantern", "Nobody goes down the mine without one.", Gear.Lantern, bricks: 200, rare: 14);

    public static readonly BlueprintDesign SpikedTyre = Item(
        "spiked-tyre", "Spiked Tyres", "For getting onto the ice, and off it again.", Gear.SpikedTyre, bricks: 300, rare: 22);

    /// <summary>The garage shows the vehicles in this order.</summary>
    public static IReadOnlyList<BlueprintDesign> All =>
        [Pipit, Hopper, Hauler, Bandit, Stomper, Comet, Lighthouse, SunGate, Observatory, Lantern, SpikedTyre];
}
