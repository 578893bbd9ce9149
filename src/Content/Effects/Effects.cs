/*
 * Makes the one-off bursts of bricks, confetti, water and glints, and holds the parts that the
 * driving effects use too: the curves, the Puff picture, the Chip model, the Chips style and Add.
 * The pictures and the model are lazy, so they are made when a recipe first reads them and then
 * shared by later emitters; a change to one of these objects shows in all that use it. A recipe
 * fills in an emitter, and Add puts it in the scene.
 */
using SkiaSharp;

namespace Vorn.Content;

/// <summary>The particle effects. Each recipe adds an emitter as a child of the object that it is given.</summary>
public static partial class Effects
{
    /// <summary>
    /// Pairs of a moment in a particle's life, from 0 to 1, and the value there. Opacity holds up
    /// until halfway and then drops: at 0.75 it is 0.4.
    /// </summary>
    private static readonly Curve FadeOut = Curve.Linear((0, 1), (0.5f, 0.8f), (1, 0));
    /// <summary>
    /// Stays near full size for most of the life, then closes to nothing, so that solid pieces need
    /// no fading: at 0.85 the size is 0.45.
    /// </summary>
    private static readonly Curve Shrink = Curve.Linear((0, 1), (0.7f, 0.9f), (1, 0));
    /// <summary>
    /// Opens from half size to double, passing 1.6 at 0.65 of the life. The final size of a puff is
    /// thus twice its start size times its factor.
    /// </summary>
    private static readonly Curve Swell = Curve.Linear((0, 0.5f), (0.3f, 1.2f), (1, 2));

    /// <summary>A ball, lit from above.</summary>
    private static readonly Lazy<Material> Puff = new(() => Picture(canvas =>
        canvas.Disc(32, 32, 30, Painting.Fade(16, 64, Colour.White, Colour.Hex(0xD9DCE4)))));

    /// <summary>
    /// Two thin ovals crossed over a disc make a star with four points. It is white so that the
    /// style's colours decide the tint, and a radius of 31 about 32 leaves a pixel free at the edge
    /// of the picture.
    /// </summary>
    private static readonly Lazy<Material> Glint = new(() => Picture(canvas =>
    {
        // Disposed when the callback ends, so all drawing with it has to happen inside.
        using var paint = Painting.Fill(Colour.White);
        canvas.DrawOval(32, 32, 31, 4.5f, paint);
        canvas.DrawOval(32, 32, 4.5f, 31, paint);
        canvas.DrawCircle(32, 32, 11, paint);
    }));

    /// <summary>
    /// Moved down by 1.5, half of its three plates, so that a chip tumbles about its middle and not
    /// about its base. White plastic leaves the colour to the style.
    /// </summary>
    private static readonly Lazy<Mesh> Chip = new(() => Bricks.Tile(2, 2, Plastic.White, plates: 3).Centred(y: -1.5f).ToMesh());

    /// <summary>Little bricks of the given colours, thrown all at once.</summary>
    public static ParticleEmitter BrickBurst(SceneObject owner, params Colour[] colours) => Add(owner, "Brick Burst", new()
    {
        Material = Material.Plastic,
        Burst = 26,
        StartSize = 0.7f,
        StartSpeed = 15,
        ShapeScale = new Vector3(2),
        Style = Chips(colours) with { Direction = new Vector3(0, 1, 1.3f), Spread = 45, Life = (0.9f, 1.5f) },
    });

    /// <summary>
    /// Pieces live for up to 2.6 seconds, and the capacity is twice the burst, so a second burst
    /// fits while the first is still in the air.
    /// </summary>
    public static ParticleEmitter Confetti(SceneObject owner) => Add(owner, "Confetti", new()
    {
        Burst = 90,
        Capacity = 180,
        StartSize = 0.42f,
        StartSpeed = 24,
        Style = new()
        {
            Colours = [Palette.Yellow, Palette.Red, Palette.Blue, Palette.Green, Palette.Purple, Palette.White],
            Size = Shrink,
            Life = (1.6f, 2.6f),
            SpeedFactor = (0.4f, 1),
            Spread = 50,
            Gravity = 7,
            Drag = 1.6f,
            Spin = 500,
        },
    });

    /// <summary>Drops of water; more of them, and faster, for a greater strength.</summary>
    public static ParticleEmitter Splash(SceneObject owner, float strength) => Add(owner, "Splash", new()
    {
        Material = Material.Plastic,
        Burst = (int)(20 * strength),
        StartSize = 0.55f,
        StartSpeed = 7 * strength,
        ShapeScale = new Vector3(3, 0, 4),
        Style = Chips(Palette.White, Palette.Sky, Palette.Blue) with { Direction = new Vector3(0, 1, 0.6f), Spread = 35 },
    });

    /// <summary>Glints that fly out all round and travel with their owner; more of them, and further, for a greater strength.</summary>
    public static ParticleEmitter Sparkle(SceneObject owner, float strength = 1) => Add(owner, "Sparkle", new()
    {
        Material = Glint.Value,
        Burst = (int)(22 * strength * strength),
        StartSize = 1.3f,
        StartSpeed = 20 * strength,
        Style = new()
        {
            Colours = [Palette.Yellow, Palette.White],
            Size = Shrink,
            Life = (0.4f * strength, 0.8f * strength),
            SizeFactor = (0.6f, 1.1f),
            SpeedFactor = (0.6f, 1),
            Spread = 180,
            Drag = 4,
            Spin = 180,
            Attached = true,
        },
    });

    /// <summary>
    /// The callback draws in pixels, from 0 to 64 both ways. The material is unlit, so any shading
    /// must be painted in, as Puff does with its fade.
    /// </summary>
    private static Material Picture(Action<SKCanvas> paint) =>
        new() { Texture = Painting.Sprite(64, 64, 1, paint).Texture, Lit = false, Blend = Blend.Alpha, DoubleSided = true };

    /// <summary>
    /// The base for solid bits, which fall, spin and shrink away. Callers adjust it by "with";
    /// BrickBurst keeps these speed factors, so its bricks leave at 7.5 to 16.5.
    /// </summary>
    private static ParticleStyle Chips(params Colour[] colours) => new()
    {
        Model = Chip.Value,
        Colours = colours,
        Size = Shrink,
        Life = (0.5f, 0.9f),
        SizeFactor = (0.6f, 1.2f),
        SpeedFactor = (0.5f, 1.1f),
        Gravity = 22,
        Spin = 540,
    };

    /// <summary>
    /// The emitter gets a child of its own, so it can be moved or turned without touching the
    /// owner.
    /// </summary>
    private static ParticleEmitter Add(SceneObject owner, string name, ParticleEmitter emitter) => owner.AddChild(name).Add(emitter);
}
