using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>Something off the screen to draw into, with the buffers that it owns.</summary>
internal sealed unsafe class FrameBuffer(int width, int height) : IDisposable
{
    private readonly List<uint> _buffers = [];
    private readonly uint _id = Rlgl.LoadFramebuffer();

    public static void BindWindow()
    {
        Rlgl.BindFramebuffer(Gl.Framebuffer, 0);
        Rlgl.Viewport(0, 0, Screen.Width, Screen.Height);
    }

    public bool HasSize(int otherWidth, int otherHeight) => (width, height) == (otherWidth, otherHeight);

    public void Bind()
    {
        Rlgl.BindFramebuffer(Gl.Framebuffer, _id);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Adds a buffer of its own; with more than 0 samples it smooths edges.</summary>
    public FrameBuffer WithBuffer(int attachment, int format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorage(Gl.Renderbuffer, samples, format, width, height);
        Bind();
        Gl.AttachRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        _buffers.Add(buffer);
        return this;
    }

    /// <summary>Draws into a texture, which stays its owner's.</summary>
    public FrameBuffer WithTexture(int attachment, uint texture)
    {
        Bind();
        Gl.AttachTexture(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
        return this;
    }

    /// <summary>Copies the picture to the frame buffer that is bound, which must have the same size.</summary>
    public void CopyToBound() => CopyToBound(new Rect(0, 0, width, height), Gl.ColorBits);

    public void CopyToBound(Rect pixels, int buffers)
    {
        var (left, bottom, right, top) = ((int)pixels.X, (int)pixels.Y, (int)pixels.Max.X, (int)pixels.Max.Y);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        Gl.Blit(left, bottom, right, top, left, bottom, right, top, buffers, Gl.Nearest);
    }

    public void Dispose()
    {
        var id = _id;
        Gl.DeleteFramebuffers(1, &id);
        fixed (uint* buffers = _buffers.ToArray())
        {
            Gl.DeleteRenderbuffers(_buffers.Count, buffers);
        }
    }
}
