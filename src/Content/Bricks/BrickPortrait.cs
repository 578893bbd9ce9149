namespace Vorn.Content;

/// <summary>Draws an icon of a brick model, seen from its right and a little from the front and above. It needs no window.</summary>
public sealed class BrickPortrait
{
    /// <summary>About twice the size that it is shown at, which smooths its edges.</summary>
    private const int ModelSize = 512;

    private const float Margin = 0.03f;
    private const float Ambient = 0.62f, Sunlight = 0.48f;

    private static readonly Quaternion View = Quaternion.Inverse(Quaternion.Euler(16, -115, 0));
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.55f, 0.8f, 0.15f));

    private readonly int _size;
    private readonly byte[] _pixels;
    private readonly float[] _depths;

    private BrickPortrait(int size)
    {
        _size = size;
        _pixels = new byte[size * size * Texture.BytesPerPixel];
        _depths = new float[size * size];
        Array.Fill(_depths, float.MaxValue);
    }

    /// <summary>A square picture with a clear background.</summary>
    public static Sprite Of(BrickModel model) => Of(model.ToMesh(), ModelSize);

    /// <summary>Any mesh, with a print for each of its first sub-meshes.</summary>
    public static Sprite Of(Mesh mesh, int size, params ReadOnlySpan<Texture> prints)
    {
        var portrait = new BrickPortrait(size);
        var points = Project(mesh, size);
        var vertices = mesh.Vertices;
        for (var part = 0; part < mesh.SubMeshCount; part++)
        {
            var indices = mesh.IndicesOf(part);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                portrait.Fill(points[a], points[b], points[c], [vertices[a], vertices[b], vertices[c]],
                    part < prints.Length ? prints[part] : null);
            }
        }

        return new Sprite(new Texture(size, size, portrait._pixels) { Mipmaps = true }) { PixelsPerUnit = 2 };
    }

    /// <summary>Each vertex in pixels from the top left, and its depth.</summary>
    private static Vector3[] Project(Mesh mesh, int size)
    {
        var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => View * vertex.Position * new Vector3(1, -1, 1));
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var scale = size * (1 - 2 * Margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        return Array.ConvertAll(points, point => (point - (min + max) / 2) * scale + new Vector3(size / 2f));
    }

    private static float Light(in Vertex vertex) =>
        vertex.Finish.HasFlag(Finish.Glow) ? 1 : Ambient + Sunlight * MathF.Max(0, Vector3.Dot(vertex.Normal, Sun));

    /// <summary>Twice the area of a triangle, positive when it is clockwise in the picture.</summary>
    private static float Area(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private static Colour32 Printed(ReadOnlySpan<Vertex> corners, Vector3 shares, Texture print)
    {
        var uv = Vector2.Clamp(corners[0].Uv * shares.X + corners[1].Uv * shares.Y + corners[2].Uv * shares.Z, Vector2.Zero, Vector2.One);
        var texel =
            print.Pixels.AsSpan(((int)(uv.Y * (print.Height - 1)) * print.Width + (int)(uv.X * (print.Width - 1))) * Texture.BytesPerPixel);
        return Colour.Lerp(corners[0].Colour, new Colour32(texel[0], texel[1], texel[2]), texel[3] / (float)byte.MaxValue);
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, ReadOnlySpan<Vertex> corners, Texture? print)
    {
        var area = Area(a, b, c.X, c.Y);
        if (area <= 0)
        {
            return;
        }

        var light = new Vector3(Light(corners[0]), Light(corners[1]), Light(corners[2]));
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var shares = new Vector3(Area(b, c, x, y), Area(c, a, x, y), Area(a, b, x, y)) / area;
                var depth = Vector3.Dot(shares, new Vector3(a.Z, b.Z, c.Z));
                if (Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero) && depth < _depths[y * _size + x])
                {
                    var colour = print is null ? corners[0].Colour : Printed(corners, shares, print);
                    Paint(y * _size + x, depth, colour, Vector3.Dot(shares, light));
                }
            }
        }
    }

    /// <summary>Glass comes last in a mesh, so it can simply be laid over what is there.</summary>
    private void Paint(int index, float depth, Colour32 colour, float light)
    {
        _depths[index] = depth;
        var pixel = _pixels.AsSpan(index * Texture.BytesPerPixel, Texture.BytesPerPixel);
        var cover = pixel[3] == 0 ? 1 : colour.A / (float)byte.MaxValue;
        ReadOnlySpan<byte> channels = [colour.R, colour.G, colour.B];
        for (var i = 0; i < channels.Length; i++)
        {
            pixel[i] = (byte)float.Lerp(pixel[i], MathF.Min(channels[i] * light, byte.MaxValue), cover);
        }

        pixel[3] = Math.Max(pixel[3], colour.A);
    }
}
