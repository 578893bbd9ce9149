namespace Vorn.Engine;

/// <summary>A texture that a camera draws into. Its pixels exist only on the graphics device.</summary>
public sealed class RenderTexture(int width, int height) : Texture((width, height))
{
    public bool IsReleased { get; private set; }

    /// <summary>Gives the device memory back for good; the texture shows nothing afterwards.</summary>
    public void Release() => IsReleased = true;
}
