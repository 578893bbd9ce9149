namespace Vorn.Desktop;

/// <summary>Colour and depth to draw a picture into before it is copied to the window or to a texture.</summary>
internal sealed class OffscreenPicture(int width, int height, int samples) : IDisposable
{
    private FrameBuffer? _receiver;

    public FrameBuffer Frame { get; } = new FrameBuffer(width, height)
        .WithBuffer(Gl.ColorAttachment, Gl.Rgba8, samples)
        .WithBuffer(Gl.DepthAttachment, Gl.Depth24, samples);

    public void CopyTo(DeviceTexture texture)
    {
        _receiver ??= new FrameBuffer(width, height);
        _receiver.WithTexture(Gl.ColorAttachment, texture.Id);
        Frame.CopyToBound();
    }

    public void Dispose()
    {
        Frame.Dispose();
        _receiver?.Dispose();
    }
}
