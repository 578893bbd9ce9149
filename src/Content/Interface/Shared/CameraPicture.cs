namespace Vorn.Content;

/// <summary>Shows a camera's view in a picture, drawn with as many pixels as the picture covers in the window.</summary>
public sealed class CameraPicture(Camera camera, RawImage picture) : Component
{
    private const float CloseRange = 30;

    /// <summary>A camera, switched off, that films a figure at close range and leaves all else clear.</summary>
    public static Camera CloseUp(float fieldOfView, int width, int height) => new()
    {
        Enabled = false,
        FieldOfView = fieldOfView,
        FarClip = CloseRange,
        Clear = CameraClear.Colour,
        Target = new RenderTexture(width, height),
    };

    public static RawImage Of(Camera camera, float width, float height)
    {
        var picture = Kit.Picture(camera.Target, width, height);
        picture.With(new CameraPicture(camera, picture));
        return picture;
    }

    protected override void OnAfterFrame()
    {
        var pixels = picture.RectTransform.SizeDelta * Canvases.Scale;
        var (width, height) = (Math.Max(1, Maths.RoundToInt(pixels.X)), Math.Max(1, Maths.RoundToInt(pixels.Y)));
        if (camera.Target is { } old && (old.Width, old.Height) != (width, height))
        {
            old.Release();
            camera.Target = new RenderTexture(width, height);
        }

        picture.Texture = camera.Target;
    }
}
