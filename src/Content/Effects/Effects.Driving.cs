/*
 * Builds the emitters of a moving car: smoke and dirt that loop, sparks that burst once when
 * played, and a flame and air streaks that run for a set time. Each recipe hands a new emitter to
 * Add, which hangs it on a named child of the owner and returns it, so a caller keeps the result
 * to play it or change its rate. The smokes start from Cloud and the dirt from Chips, and a "with"
 * replaces only the settings that differ; the other recipes write out their whole style. A second
 * call for the same owner adds a second emitter.
 */
namespace Vorn.Content;

// What a car gives off. Its front is towards +Z.
public static partial class Effects
{
    /// <summary>An upgrade adds 1 to the start size of exhaust or dirt, so theirs starts high and is scaled down by the style.</summary>
    private const float UpgradableSize = 7;

    /// <summary>
    /// The factors divide UpgradableSize out again, so puffs start at 0.5 to 0.8; after an upgrade
    /// the start size is 8 and they reach about 0.57 to 0.91. Change the size through the factors,
    /// since a lower StartSize would make each upgrade count for more. Life, spread, gravity and
    /// drag stay as Cloud sets them.
    /// </summary>
    public static ParticleEmitter Exhaust(SceneObject owner) => Add(owner, "Exhaust", new()
    {
        Material = Puff.Value,
        Loop = true,
        Rate = 22,
        StartSize = UpgradableSize,
        StartSpeed = 4,
        Style = Cloud(Colour.Hex(0xE9EDF2, 0.85f)) with
        {
            SizeFactor = (0.5f / UpgradableSize, 0.8f / UpgradableSize),
            Direction = new Vector3(0, 0.25f, -1),
            InheritedVelocity = 0.4f,
        },
    });

    /// <summary>Always on; the damage sets its rate.</summary>
    public static ParticleEmitter EngineSmoke(SceneObject owner) => Add(owner, "Engine Smoke", new()
    {
        Material = Puff.Value,
        Loop = true,
        PlayWhenEnabled = true,
        StartSize = 1,
        StartSpeed = 3,
        Style = Cloud(Colour.Hex(0x555963, 0.9f)) with { Life = (0.9f, 1.4f), Gravity = -6, InheritedVelocity = 0.8f },
    });

    /// <summary>
    /// Cloud's size factors still apply here, so puffs start at 0.63 to 1.08. No StartSpeed is
    /// given, so the low speed factors work on the emitter's default.
    /// </summary>
    public static ParticleEmitter TyreSmoke(SceneObject owner) => Add(owner, "Tyre Smoke", new()
    {
        Material = Puff.Value,
        Loop = true,
        Rate = 24,
        StartSize = 0.9f,
        Style = Cloud(Colour.White.WithAlpha(0.6f)) with { Direction = new Vector3(0, 0.3f, -1), SpeedFactor = (0.1f, 0.25f) },
    });

    /// <summary>
    /// Chips start at 0.2 to 0.36, and at about 0.23 to 0.41 once an upgrade has raised the start
    /// size to 8. Life, gravity and spin come from Chips.
    /// </summary>
    public static ParticleEmitter Dirt(SceneObject owner) => Add(owner, "Dirt", new()
    {
        Material = Material.Plastic,
        Loop = true,
        Rate = 26,
        StartSize = UpgradableSize,
        Style = Chips(Colour.Hex(0xB0915F), Colour.Hex(0x7C4A2D)) with
        {
            SizeFactor = (0.2f / UpgradableSize, 0.36f / UpgradableSize),
            SpeedFactor = (0.25f, 0.45f),
            Direction = new Vector3(0, 0.9f, -1),
            Spread = 20,
            InheritedVelocity = 0.5f,
        },
    });

    /// <summary>
    /// Without Loop or Rate, each play gives one burst of 18. The speed factors spread them between
    /// 6.8 and 17, so they don't fly out as one shell.
    /// </summary>
    public static ParticleEmitter Sparks(SceneObject owner) => Add(owner, "Sparks", new()
    {
        Material = Puff.Value,
        Burst = 18,
        StartSize = 0.2f,
        StartSpeed = 17,
        Style = new()
        {
            Colours = [Palette.Yellow, Palette.White],
            EndColour = Palette.Orange,
            StretchSeconds = 0.07f,
            Opacity = FadeOut,
            Life = (0.25f, 0.5f),
            SpeedFactor = (0.4f, 1),
            Spread = 80,
            Gravity = 20,
        },
    });

    /// <summary>A jet of fire that burns for a while after each time that it is played.</summary>
    public static ParticleEmitter BoostFlame(SceneObject owner, Colour colour, float seconds) => Add(owner, "Boost Flame", new()
    {
        Material = Puff.Value,
        Duration = seconds,
        Rate = 120,
        StartSize = 1.7f,
        StartSpeed = 19,
        Style = new()
        {
            Colours = [Colour.Hex(0xFFF6C8), Colour.Hex(0xFFE45C), colour.Lighter(0.3f)],
            EndColour = colour,
            Size = Curve.Linear((0, 0.45f), (0.25f, 1), (1, 0.05f)),
            SizeFactor = (0.7f, 1.1f),
            Life = (0.2f, 0.35f),
            Direction = Vector3.Back,
            Spread = 5,
            Attached = true,
        },
    });

    /// <summary>Streaks of air, for as long as it is played again and again.</summary>
    public static ParticleEmitter Slipstream(SceneObject owner) => Add(owner.AddChild("Wing Tips", new(0, 3, 1.5f)), "Slipstream", new()
    {
        Duration = 0.1f,
        Rate = 40,
        StartSize = 0.09f,
        StartSpeed = 16,
        ShapeScale = new Vector3(6, 1, 0),
        Style = new()
        {
            Colours = [Colour.White],
            StretchSeconds = 0.08f,
            Opacity = FadeOut,
            Life = (0.2f, 0.35f),
            Direction = Vector3.Back,
            Spread = 2,
            Attached = true,
        },
    });

    /// <summary>
    /// The base for smoke. Its gravity is negative, so puffs rise, where the positive value in
    /// Chips makes bricks fall. A change here reaches each recipe that doesn't replace the same
    /// setting: EngineSmoke, for one, has its own Life and Gravity but takes the Drag.
    /// </summary>
    private static ParticleStyle Cloud(Colour colour) => new()
    {
        Colours = [colour],
        Size = Swell,
        Opacity = FadeOut,
        Life = (0.4f, 0.7f),
        SizeFactor = (0.7f, 1.2f),
        Spread = 18,
        Gravity = -2,
        Drag = 2,
    };
}
