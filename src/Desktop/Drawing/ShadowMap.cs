using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>The depths of a square of the world as the sun sees it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly uint _texture = DeviceTexture.Create(Gl.ClampToEdge, Gl.Linear);
    private readonly FrameBuffer _frame;
    private Matrix4x4 _toMap;

    public ShadowMap(int size)
    {
        Size = size;
        Gl.TexImage(Gl.Texture2D, 0, Gl.Depth16, size, size, 0, Gl.Depth, Gl.UnsignedShort, null);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        _frame = new FrameBuffer(size, size).WithTexture(Gl.DepthAttachment, _texture);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        CoverNothing();
    }

    public int Size { get; }

    /// <summary>The box that it covers, in the sun's space.</summary>
    public Bounds Region { get; private set; }

    public float TexelInWorld => Region.Size.X / Size;

    /// <summary>From the world to the map's box, which reaches from −1 to 1.</summary>
    public ref readonly Matrix4x4 ToMap => ref _toMap;

    /// <summary>Empties the map and lays it over a box in the sun's space.</summary>
    public void Cover(Bounds wanted, in Matrix4x4 toSun)
    {
        // Sizes in steps and edges on whole texels keep the shadows from crawling as the camera moves.
        const float SizeStep = 1.2f;
        var side = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(wanted.Size.X, wanted.Size.Y) * 1.02f + 0.1f, SizeStep)));
        var texel = side / Size;
        Region = new Bounds(Vector3.Round(wanted.Center / texel) * texel, new Vector3(side, side, wanted.Size.Z + 1));
        _toMap = toSun * Matrix4x4.CreateTranslation(-Region.Center) * Matrix4x4.CreateScale(Vector3.One / Region.Extents);
        _frame.Bind();
        Gl.Clear(Gl.DepthBits);
    }

    public void CoverNothing() => (Region, _toMap) = (default, Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(2, 2, 0));

    public void BindForDrawing() => _frame.Bind();

    /// <summary>Binds the map to a texture slot, and returns the matrix from the eye's space to places in it.</summary>
    public Matrix4x4 BindForReading(int slot, Vector3 eye)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(_texture);
        Rlgl.ActiveTextureSlot(0);
        return Matrix4x4.CreateTranslation(eye) * _toMap * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    public void Dispose()
    {
        _frame.Dispose();
        Rlgl.UnloadTexture(_texture);
    }
}
