using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>The depths of a square of the world as the sun sees it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int TextureSlot = 1;
    private const float LiftInTexels = 1.5f;
    private const float HalfShadowInTexels = 6;
    private const float NarrowestHalfShadow = 0.08f;

    private readonly uint _texture = DeviceTexture.Create(Gl.ClampToEdge, Gl.Linear);
    private readonly FrameBuffer _frame;
    private readonly int _size;
    private Vector3 _extent;

    public ShadowMap(int size)
    {
        _size = size;
        Gl.TexImage(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.Depth, Gl.UnsignedShort, null);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        _frame = new FrameBuffer(size, size).WithTexture(Gl.DepthAttachment, _texture);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    /// <summary>From the world to the map's box, which reaches from −1 to 1.</summary>
    public Matrix4x4 ToMap { get; private set; }

    public Rect Whole => new(0, 0, _size, _size);

    /// <summary>Empties the map and lays it over a box in the sun's space.</summary>
    public void Cover(Bounds wanted, in Matrix4x4 toSun)
    {
        // Sizes in steps and edges on whole texels keep the shadows from crawling as the camera moves.
        const float SizeStep = 1.2f;
        var side = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(wanted.Size.X, wanted.Size.Y) * 1.02f + 0.5f, SizeStep)));
        var texel = side / _size;
        _extent = new Vector3(side, side, wanted.Size.Z + 1);
        var centre = Vector3.Round(wanted.Center / texel) * texel;
        ToMap = toSun * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / _extent);
        _frame.Bind();
        Gl.Clear(Gl.DepthBits);
    }

    /// <summary>The texels that a box in the world can touch.</summary>
    public Rect TexelsOf(Bounds box)
    {
        var inMap = box.Transformed(ToMap);
        var texels = Rect.FromMinMax((inMap.Min.XY + Vector2.One) * _size / 2, (inMap.Max.XY + Vector2.One) * _size / 2);
        return texels.Inflate(2).Intersect(Whole);
    }

    /// <summary>Takes over another map's place in the world, and some of its texels.</summary>
    public void CopyFrom(ShadowMap other, Rect texels)
    {
        ToMap = other.ToMap;
        _extent = other._extent;
        if (!texels.IsEmpty)
        {
            _frame.Bind();
            other._frame.CopyToBound(texels, Gl.DepthBits);
        }
    }

    public void BindForDrawing() => _frame.Bind();

    /// <summary>Lets a surface shader read the map.</summary>
    public void Apply(ShaderProgram program, Vector3 eye)
    {
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(_texture);
        Rlgl.ActiveTextureSlot(0);
        var toTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        var halfShadow = MathF.Max(HalfShadowInTexels / _size, NarrowestHalfShadow / _extent.X);
        program.Set("shadowDepth", TextureSlot);
        program.Set("shadowPlace", Matrix4x4.CreateTranslation(eye) * ToMap * toTexture);
        program.Set("shadowLift", LiftInTexels * _extent.X / _size);
        program.Set("shadowSoftness", new Vector2(halfShadow, _extent.X * _extent.X / (_extent.Z * _extent.Z)));
    }

    public void Dispose()
    {
        _frame.Dispose();
        Rlgl.UnloadTexture(_texture);
    }
}
