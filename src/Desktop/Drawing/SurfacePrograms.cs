/*
 * Picks the shader variant for a material and a kind of surface, compiling it when it is first
 * asked for. Begin stores the view and its shadow map and forgets which variants know them; Use
 * then passes them on the first time each variant is needed in that view. Begin must therefore
 * come before Use for every view. The sky borrows Apply for its own shader.
 */
namespace Vorn.Desktop;

/// <summary>The variants of the surface shader, each compiled on first use and told of the view once.</summary>
internal sealed class SurfacePrograms(Quality quality) : IDisposable
{
    /// <summary>
    /// The index has four bits: lit, textured, and two for the kind. The quality level needs none,
    /// as it is fixed for the life of this object.
    /// </summary>
    private readonly ShaderProgram?[] _programs = new ShaderProgram?[16];
    private View _view;
    private ShadowMap _shadows = null!;
    /// <summary>
    /// One bit for each variant that already has the current view's values.
    /// </summary>
    private int _told;

    /// <summary>Gives a shader the colours and the sun of an atmosphere. Light goes in squared, which is near enough to linear.</summary>
    public static void Apply(ShaderProgram program, Atmosphere atmosphere)
    {
        const float SunStrength = 0.82f;
        program.Set("toSun", atmosphere.SunDirection.Normalized);
        program.Set("toLamp", (atmosphere.SunDirection with { Y = 0 }).Normalized);
        // A channel of 0.5 goes in as 0.5 × 0.5 × 0.82 = 0.205.
        program.Set("sunLight", Rgb(atmosphere.SunColour) * Rgb(atmosphere.SunColour) * SunStrength);
        program.Set("skyLight", Rgb(atmosphere.SkyLight) * Rgb(atmosphere.SkyLight));
        program.Set("groundLight", Rgb(atmosphere.GroundLight) * Rgb(atmosphere.GroundLight));
        program.Set("skyTop", Rgb(atmosphere.SkyTop));
        program.Set("skyHorizon", Rgb(atmosphere.SkyHorizon));
        // The second number is one over the length of the range: haze from 100 to 300 gives 0.005.
        // The lower limit avoids a division by zero when both ends meet.
        program.Set("hazeRange", new Vector2(atmosphere.HazeStart, 1 / MathF.Max(atmosphere.HazeEnd - atmosphere.HazeStart, 0.001f)));
        program.Set("shadowFade", 1 / MathF.Max(atmosphere.ShadowDistance, 0.001f));
    }

    public void Begin(in View view, ShadowMap shadows)
    {
        _view = view;
        _shadows = shadows;
        _told = 0;
    }

    public ShaderProgram Use(Material material, SurfaceKind kind)
    {
        var textured = material.Texture is not null && kind != SurfaceKind.Studs;
        // Studs are shaded only on lit faces without a texture; other studded faces share the
        // plain variant.
        kind = kind == SurfaceKind.StuddedFaces && (textured || !material.Lit) ? SurfaceKind.Faces : kind;
        // Lit studded faces without a texture give 1 | 0 | 1 << 2 = 5.
        var variant = (material.Lit ? 1 : 0) | (textured ? 2 : 0) | (int)kind << 2;
        var program = _programs[variant] ??= Compile(material.Lit, textured, kind);
        program.Use();
        if ((_told >> variant & 1) == 0)
        {
            _told |= 1 << variant;
            program.Set("viewProjection", _view.Projection);
            Apply(program, _view.Camera.Atmosphere);
            _shadows.Apply(program, _view.Eye);
        }

        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs)
        {
            program?.Dispose();
        }
    }

    private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    private ShaderProgram Compile(bool lit, bool textured, SurfaceKind kind)
    {
        (bool On, string Name)[] switches =
        [
            (lit, "LIT"), (textured, "TEXTURED"), (quality.IsHigh, "HIGH"),
            (kind == SurfaceKind.StuddedFaces, "STUDDED"), (kind == SurfaceKind.Studs, "STUDS"),
        ];
        return new ShaderProgram("Surface", [.. switches.Where(each => each.On).Select(each => each.Name)]);
    }
}
