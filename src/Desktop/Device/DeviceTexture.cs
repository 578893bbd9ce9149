/*
 * Keeps a texture object in step with a Texture by comparing version numbers at each Bind, so that
 * unchanged pixels are not sent again. The object gets its wrapping and filters when the instance
 * is made, but its pixels only come with the upload in Bind.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>A texture's copy on the graphics device, with premultiplied alpha.</summary>
internal sealed unsafe class DeviceTexture(Texture texture) : IDisposable
{
    private int _version = -1;

    public uint Id { get; } = Create(texture.Repeat ? Gl.Repeat : Gl.ClampToEdge, texture.Mipmaps ? Gl.LinearMipmapLinear : Gl.Linear);

    /// <summary>Makes an empty texture and leaves it bound.</summary>
    public static uint Create(int wrap, int shrinking)
    {
        uint id;
        Gl.GenTextures(1, &id);
        Rlgl.EnableTexture(id);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, wrap);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, shrinking);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        return id;
    }

    /// <summary>Binds the texture, after uploading it if it has changed.</summary>
    public void Bind()
    {
        Rlgl.EnableTexture(Id);
        if (_version != texture.Version)
        {
            _version = texture.Version;
            Upload();
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private void Upload()
    {
        var straight = MemoryMarshal.Cast<byte, Colour32>(texture.Pixels.AsSpan());
        // Zeroed memory leaves any pixel that the source array does not cover transparent.
        var premultiplied = (Colour32*)NativeMemory.AllocZeroed((nuint)(texture.Width * texture.Height), Texture.BytesPerPixel);
        for (var i = 0; i < straight.Length; i++)
        {
            var (r, g, b, a) = straight[i];
            // Integer division rounds down: a red of 200 at alpha 128 becomes 25600 / 255 = 100.
            premultiplied[i] = new Colour32((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);
        }

        Gl.TexImage(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, premultiplied);
        NativeMemory.Free(premultiplied);
        if (texture.Mipmaps)
        {
            // The smaller levels are computed from level 0, so this must follow TexImage. The
            // mipmapped shrinking filter cannot sample the texture without them.
            Gl.GenerateMipmap(Gl.Texture2D);
        }
    }
}
