using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>A perspective view along its object's forward axis, drawn to the window or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> RunningCameras = [];

    /// <summary>The enabled cameras on active objects, in the order in which they were enabled.</summary>
    public static ReadOnlySpan<Camera> Running => CollectionsMarshal.AsSpan(RunningCameras);

    /// <summary>The camera that draws to the window last, if any does.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in RunningCameras)
            {
                if (camera.Target is null)
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float NearClip { get; set; } = 0.5f;

    public float FarClip { get; set; } = 600;

    /// <summary>The layers that the camera sees, one bit each.</summary>
    public int CullingMask { get; set; } = Layers.AllMask;

    public CameraClear Clear { get; set; }

    /// <summary>The colour for <see cref="CameraClear.Colour"/>; a clear one makes a cut-out for the interface.</summary>
    public Colour Background { get; set; } = Colour.Clear;

    public RenderTexture? Target { get; set; }

    public Atmosphere Atmosphere { get; set; } = Atmosphere.Day;

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the width and height of the view at a depth of one.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Pixels from the bottom left, and in z the depth along the view, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var fromCentre = local.Z == 0 ? Vector2.Zero : local.XY / (Spread * local.Z);
        return new Vector3((fromCentre + Vector2.One) / 2 * PixelSize, local.Z);
    }

    /// <summary>The point under a pixel at the depth given in z.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var fromCentre = point.XY / PixelSize * 2 - Vector2.One;
        return Transform.Position + Transform.TransformDirection(new Vector3(fromCentre * Spread, 1) * point.Z);
    }

    protected override void OnEnabled() => RunningCameras.Add(this);

    protected override void OnDisabled() => RunningCameras.Remove(this);
}
