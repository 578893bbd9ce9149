/*
 * Builds the gadgets, each a force with a speed curve, from factories held in PerGame fields and
 * read through the public properties. The wing and booster models are lazy: the first factory to
 * ask builds the bricks, and the same template serves from then on. Those two gadgets sit at Roof
 * and Rear, the positions of the gadget places in CarDesign, while the flip boost has no model and
 * enters a car's data as its BackFlipGadget.
 */
using ProjectVORN.Data;
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The two gadgets that the garage fits, and the boost that every car gets for a flip.</summary>
public static class Gadgets
{
    private static readonly Lazy<Template> _wingModel = new(() => StagedModel.Solid("Wings", WingBricks()));
    private static readonly Lazy<Template> _boosterModel = new(() => StagedModel.Solid("Booster", BoosterBricks()));

    private static readonly PerGame<PhysicsGadget> _wings = new(() => new()
    {
        Id = "WingsGadget",
        Name = "Wings",
        Description = "Glide further on every jump.",
        Active = PhysicsGadget.ActiveType.Air,
        Mode = ForceMode.Acceleration,
        Force = new Vector3(0, 4, 1.5f),
        ForceWithSpeed = Engine.Curve.Linear((0.2f, 0), (0.8f, 1)),
        VisualPrefab = _wingModel.Value,
        VisualPosition = BrickController.Position.Roof,
        Effect = new Template("Slipstream", () => Around(Effects.Slipstream)),
    });

    /// <summary>
    /// An impulse is divided by mass, so 7000 is worth 7 units a second to a car of 1000 but about
    /// 5.8 to one of 1200. The curve is full from 8 to 35 and down to half at 45.
    /// </summary>
    private static readonly PerGame<PhysicsGadget> _landingBooster = new(() => new()
    {
        Id = "LandingBoosterGadget",
        Name = "Landing booster",
        Description = "A kick of speed for every perfect landing.",
        Active = PhysicsGadget.ActiveType.Landing,
        Mode = ForceMode.Impulse,
        Force = new Vector3(0, 0, 7000),
        ForceWithSpeed = Engine.Curve.Linear((0, 0), (8, 1), (35, 1), (55, 0)),
        VisualPrefab = _boosterModel.Value,
        VisualPosition = BrickController.Position.Rear,
        Effect = new Template("Booster Flame", () => Around(owner => Effects.BoostFlame(owner, Palette.Blue, seconds: 0.6f))),
    });

    /// <summary>
    /// A velocity change ignores mass, so a heavy car gains as much as a light one.
    /// </summary>
    private static readonly PerGame<PhysicsGadget> _flipBoost = new(() => new()
    {
        Id = "FlipBoostGadget",
        Name = "Flip boost",
        Active = PhysicsGadget.ActiveType.Manual,
        Mode = ForceMode.VelocityChange,
        Force = new Vector3(0, 0, 10),
        ForceWithSpeed = Engine.Curve.Linear((1, 1), (1.6f, 0.2f)),
        VisualPosition = BrickController.Position.None,
        Effect = new Template("Flip Flame", () => Around(owner => Effects.BoostFlame(owner, Palette.Orange, seconds: 0.9f))),
    });

    public static PhysicsGadget Wings => _wings;
    public static PhysicsGadget LandingBooster => _landingBooster;
    public static PhysicsGadget FlipBoost => _flipBoost;

    /// <summary>
    /// The emitter that the effect returns is dropped, so the effect itself must attach it to the
    /// root.
    /// </summary>
    private static SceneObject Around(Func<SceneObject, ParticleEmitter> effect)
    {
        var root = new SceneObject("");
        effect(root);
        return root;
    }

    /// <summary>A striped kite on a mast. Its halves droop, so that the near one shows from the side.</summary>
    private static BrickModel WingBricks()
    {
        const float length = 11, stripeWidth = 1.3f;
        Plastic[] stripes = [Red, Orange, Yellow, White, Azure];
        var half = BrickModel.Of(stripes.Length, i =>
        {
            // Each wedge ends level with the tile of the stripe before, which keeps the slanted
            // edge straight: stripe 1 reaches 6.6 + 0.6 + 2.2 = 9.4, and the tile of stripe 0 is
            // 8.8 + 0.6 = 9.4 long.
            var (chord, sweep) = (length * (1 - (i + 1f) / stripes.Length), length / stripes.Length);
            BrickModel stripe =
            [
                Tile(stripeWidth, chord + 0.6f, stripes[i], plates: 0.4f),
                Wedge(stripeWidth, sweep, stripes[i], plates: 0.4f, tip: 0).At(0, 0, chord + 0.6f),
            ];
            return stripe.At(i * stripeWidth, 0, -length / 2);
        });
        // The roll comes before the mirroring so that both halves droop; after it, the whole kite
        // would bank.
        return [half.Tilted(roll: -14).BothSides().Tilted(pitch: -6).At(0, 6, 0), Bar(7, DarkGrey, 0.5f).Centred(y: -1, z: 1).BothEnds()];
    }

    private static BrickModel BoosterBricks()
    {
        BrickModel rocket =
        [
            Cone(1.5f, DarkGrey, plates: 2, top: 0.9f).Centred(),
            RoundTile(1.3f, Silver, plates: 4).Centred(y: 2),
            Cone(1.3f, Azure).Centred(y: 6),
        ];
        // The rocket is stacked upwards, and the pitch lays it down with its nose to the front
        // before it is moved and mirrored.
        return rocket.Tilted(pitch: 90).At(1.2f, 1.6f, -2).BothSides();
    }
}
