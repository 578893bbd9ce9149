namespace Vorn.Content;

/// <summary>Draws an icon of a brick model, seen from its right and a little from the front and above. It needs no window.</summary>
public sealed class BrickPortrait
{
    /// <summary>About twice the size that it is shown at, which smooths its edges.</summary>
    private const int Size = 512;

    private const float Margin = 0.03f;
    private const float Ambient = 0.62f, Sunlight = 0.48f;

    private static readonly Quaternion View = Quaternion.Inverse(Quaternion.Euler(16, -115, 0));
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.55f, 0.8f, 0.15f));

    private readonly byte[] _pixels = new byte[Size * Size * Texture.BytesPerPixel];
    private readonly float[] _depths = [.. Enumerable.Repeat(float.MaxValue, Size * Size)];

    private BrickPortrait()
    {
    }

    /// <summary>A square picture with a clear background.</summary>
    public static Sprite Of(BrickModel model)
    {
        var mesh = model.ToMesh();
        var (portrait, points) = (new BrickPortrait(), Project(mesh));
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var light = new Vector3(Light(mesh.Vertices[a]), Light(mesh.Vertices[b]), Light(mesh.Vertices[c]));
            portrait.Fill(points[a], points[b], points[c], mesh.Vertices[a].Colour, light);
        }

        return new Sprite(new Texture(Size, Size, portrait._pixels) { Mipmaps = true }) { PixelsPerUnit = 2 };
    }

    /// <summary>Each vertex in pixels from the top left, and its depth.</summary>
    private static Vector3[] Project(Mesh mesh)
    {
        var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => View * vertex.Position * new Vector3(1, -1, 1));
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var scale = Size * (1 - 2 * Margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        return Array.ConvertAll(points, point => (point - (min + max) / 2) * scale + new Vector3(Size / 2f));
    }

    private static float Light(in Vertex vertex) =>
        vertex.Finish.HasFlag(Finish.Glow) ? 1 : Ambient + Sunlight * MathF.Max(0, Vector3.Dot(vertex.Normal, Sun));

    /// <summary>Twice the area of a triangle, positive when it is clockwise in the picture.</summary>
    private static float Area(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Colour32 colour, Vector3 light)
    {
        var area = Area(a, b, c.X, c.Y);
        if (area <= 0)
        {
            return;
        }

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var shares = new Vector3(Area(b, c, x, y), Area(c, a, x, y), Area(a, b, x, y)) / area;
                var depth = Vector3.Dot(shares, new Vector3(a.Z, b.Z, c.Z));
                if (Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero) && depth < _depths[y * Size + x])
                {
                    Paint(y * Size + x, depth, colour, Vector3.Dot(shares, light));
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
