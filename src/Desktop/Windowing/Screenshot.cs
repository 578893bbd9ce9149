/*
 * Copies the window's frame buffer into an array that callers index or save as a PNG. Shots come
 * only from OfWindow, and later drawing leaves them unchanged.
 */
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>The window's pixels at one moment.</summary>
public sealed unsafe class Screenshot
{
    private readonly Colour32[] _pixels;

    private Screenshot(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new Colour32[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>From the top left.</summary>
    public Colour32 this[int x, int y] => _pixels[y * Width + x];

    public void SavePng(string path)
    {
        fixed (Colour32* pixels = _pixels)
        {
            const PixelFormat Rgba = PixelFormat.UncompressedR8G8B8A8;
            // The image only borrows the array, which must stay pinned until the export returns.
            var image = new Raylib_cs.Image { Data = pixels, Width = Width, Height = Height, Mipmaps = 1, Format = Rgba };
            if (!Raylib.ExportImage(image, path))
            {
                throw new IOException($"Could not write {path}.");
            }
        }
    }

    internal static Screenshot OfWindow()
    {
        var shot = new Screenshot(Screen.Width, Screen.Height);
        var bottomUp = new Colour32[shot._pixels.Length];
        FrameBuffer.BindWindow();
        fixed (Colour32* pixels = bottomUp)
        {
            Gl.ReadPixels(0, 0, shot.Width, shot.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        for (var i = 0; i < bottomUp.Length; i++)
        {
            var (row, column) = Math.DivRem(i, shot.Width);
            // OpenGL gives the bottom row first, so rows swap ends: at 4 by 3 pixels, i = 1 is row
            // 0, column 1, and lands at (3 - 1 - 0) * 4 + 1 = 9. Alpha becomes opaque, whatever
            // drawing left there.
            shot._pixels[(shot.Height - 1 - row) * shot.Width + column] = bottomUp[i] with { A = byte.MaxValue };
        }

        return shot;
    }
}
