/*
 * Draws one frame from the gathered drawables. Cameras with a render texture go first, so that the
 * window's cameras and the interface can show pictures made in the same frame. Each camera passes
 * through DrawView, which updates its shadows and then draws opaque surfaces, sky and blended
 * surfaces in that order. The passes share one cache of meshes, and the caches are told of the
 * frame's end only after the interface is drawn.
 */
using Raylib_cs;

namespace Vorn.Desktop;

/// <summary>Draws what it finds in the scene: the cameras with textures, those without, and then the interface.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    private readonly Quality _quality;
    private readonly DeviceCache<Mesh, DeviceMesh> _meshes = new(mesh => new DeviceMesh(mesh));
    private readonly DeviceCache<Camera, SunShadows> _shadows;
    private readonly DeviceCache<RenderTexture, OffscreenPicture> _targets;
    private readonly DeviceTextures _textures = new();
    private readonly Drawables _drawables = new();
    private readonly ShadowPass _shadowPass;
    private readonly SurfacePass _surfaces;
    private readonly SkyPass _sky = new();
    private readonly InterfacePass _interface = new();
    private OffscreenPicture? _smoothed;

    public Renderer(Quality quality)
    {
        _quality = quality;
        _shadowPass = new ShadowPass(_meshes);
        _surfaces = new SurfacePass(quality, _meshes, _textures);
        _targets = new(target => new OffscreenPicture(target.Width, target.Height, quality.SamplesFor(target)));
        // A camera that draws into a texture gets a small map redrawn whole each frame; one that
        // draws to the window may spread its scenery over several frames, 12 at the low level.
        _shadows = new(camera => camera.Target is null
            ? new SunShadows(_shadowPass, quality.ShadowSize, quality.ShadowFrames)
            : new SunShadows(_shadowPass, Quality.InsetShadowSize, frames: 1));
    }

    public int Triangles => _surfaces.Triangles;

    public int ResourceCount => _meshes.Count + _textures.Count + _shadows.Count + _targets.Count;

    public void Draw()
    {
        var drawables = _drawables.Gather();
        foreach (ref readonly var drawable in drawables)
        {
            // Runs over everything gathered, before any view has decided what it sees.
            _meshes.Keep(drawable.Mesh);
        }

        _surfaces.Triangles = 0;
        // Colours are blended as already multiplied by their alpha: half-transparent red is (0.5,
        // 0, 0, 0.5), and over white it gives (1, 0.5, 0.5).
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        DrawTargets(drawables);
        DrawWindow(drawables);
        _interface.Draw(Canvases.Draw(), _textures);

        _meshes.EndFrame();
        _textures.EndFrame();
        _shadows.EndFrame(camera => !camera.IsAlive());
        _targets.EndFrame(target => target.IsReleased);
    }

    public void Dispose()
    {
        IDisposable?[] parts = [_meshes, _textures, _shadows, _targets, _shadowPass, _surfaces, _sky, _interface, _smoothed];
        // The smoothed picture is null when the window takes no samples or has not been drawn yet.
        Array.ForEach(parts, part => part?.Dispose());
    }

    private static void Clear(Colour colour)
    {
        // Matches the blend function, which expects colour already scaled by alpha.
        Colour32 premultiplied = colour * new Colour(colour.A, colour.A, colour.A);
        Rlgl.ClearColor(premultiplied.R, premultiplied.G, premultiplied.B, premultiplied.A);
        Gl.Clear(Gl.ColorBits | Gl.DepthBits);
    }

    private void DrawTargets(ReadOnlySpan<Drawable> drawables)
    {
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is { IsReleased: false } target)
            {
                var picture = _targets[target];
                DrawView(new View(camera), drawables, picture.Frame);
                // Drawing goes to the picture's own buffers, which may hold several samples a
                // pixel; the copy brings the result into the texture.
                picture.CopyTo(_textures.Bind(target));
            }
        }
    }

    private void DrawWindow(ReadOnlySpan<Drawable> drawables)
    {
        // A missing picture gives null, which is not true either, so the first frame and a resized
        // window both end up here.
        if (_quality.Samples > 0 && _smoothed?.Frame.HasSize(Screen.Width, Screen.Height) != true)
        {
            _smoothed?.Dispose();
            _smoothed = new OffscreenPicture(Screen.Width, Screen.Height, _quality.Samples);
        }

        var isBlank = true;
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is null)
            {
                // Later cameras draw over the first in the same frame, so only the first is told
                // that the picture is still blank. Without samples the frame is null and the view
                // goes straight to the window.
                DrawView(new View(camera), drawables, _smoothed?.Frame, isBlank);
                isBlank = false;
            }
        }

        FrameBuffer.BindWindow();
        if (isBlank)
        {
            Clear(Colour.Black);
        }
        else
        {
            // The copy goes to whatever is bound, so the window has to be bound before it.
            _smoothed?.Frame.CopyToBound();
        }
    }

    private void DrawView(in View view, ReadOnlySpan<Drawable> drawables, FrameBuffer? frame, bool isBlank = false)
    {
        var camera = view.Camera;
        var shadows = _shadows[camera];
        // Drawing shadows binds the maps' own frame buffers, so this must come before the view's
        // frame is bound.
        shadows.Update(view, drawables);
        if (frame is null)
        {
            FrameBuffer.BindWindow();
        }
        else
        {
            frame.Bind();
        }

        // Depth is cleared in both branches, so a later camera is never hidden by an earlier one.
        // A camera that clears nothing still fills a blank picture with its background.
        if (camera.Clear == CameraClear.Colour || (isBlank && camera.Clear == CameraClear.Nothing))
        {
            Clear(camera.Background);
        }
        else
        {
            Gl.Clear(Gl.DepthBits);
        }

        _surfaces.Begin(view, shadows.Map, drawables);
        _surfaces.DrawOpaque(drawables);
        if (camera.Clear == CameraClear.Sky)
        {
            // The sky fills what the opaque surfaces left, and must be there before blended
            // surfaces mix with it.
            _sky.Draw(view);
        }

        _surfaces.DrawBlended(drawables);
        if (Overlay.Lines.VertexCount > 0 && camera == Camera.Main)
        {
            _surfaces.DrawLines(Overlay.Lines);
        }
    }
}
