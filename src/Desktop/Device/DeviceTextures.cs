namespace Vorn.Desktop;

/// <summary>All textures that are on the graphics device.</summary>
internal sealed class DeviceTextures : IDisposable
{
    private readonly DeviceCache<Texture, DeviceTexture> _cache = new(texture => new DeviceTexture(texture));
    private readonly Texture _white = new(1, 1, [255, 255, 255, 255]);
    private readonly Texture _blank = new(1, 1);

    public int Count => _cache.Count;

    /// <summary>None binds plain white, and a released render texture a clear one.</summary>
    public DeviceTexture Bind(Texture? texture)
    {
        var copy = _cache[texture is RenderTexture { IsReleased: true } ? _blank : texture ?? _white];
        copy.Bind();
        return copy;
    }

    public void EndFrame() => _cache.EndFrame(texture => texture is RenderTexture { IsReleased: true });

    public void Dispose() => _cache.Dispose();
}
