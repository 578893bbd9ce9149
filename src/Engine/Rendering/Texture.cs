namespace Vorn.Engine;

/// <summary>A picture: four bytes a pixel (red, green, blue, straight alpha), top row first.</summary>
public class Texture
{
    public const int BytesPerPixel = 4;

    public Texture(int width, int height, byte[]? rgba = null)
        : this((width, height))
    {
        Pixels = rgba ?? new byte[width * height * BytesPerPixel];
        ArgumentOutOfRangeException.ThrowIfNotEqual(Pixels.Length, width * height * BytesPerPixel, nameof(rgba));
    }

    private protected Texture((int Width, int Height) size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size.Width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size.Height);
        (Width, Height) = size;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Call <see cref="MarkChanged"/> after writing here.</summary>
    public byte[] Pixels { get; } = [];

    /// <summary>Whether the picture tiles outside 0..1; otherwise its edge is stretched.</summary>
    public bool Repeat { get; init; }

    /// <summary>Whether smaller copies are kept, for a picture that is shown well below its size.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
