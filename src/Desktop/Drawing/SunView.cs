namespace Vorn.Desktop;

/// <summary>The part of a view that takes shadows, as the sun sees it.</summary>
internal readonly struct SunView
{
    private readonly Bounds _seen;

    public SunView(in View view)
    {
        View = view;
        Direction = view.Camera.Atmosphere.SunDirection.Normalized;
        ToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Direction, MathF.Abs(Direction.Z) < 0.99f ? Vector3.Forward : Vector3.Up);
        _seen = new Bounds(ToSun.TransformPoint(view.Eye), Vector3.Zero);
        for (var i = 0; i < 9; i++)
        {
            var ray = view.CornerToRay.TransformVector(new Vector3(i % 3 - 1, i / 3 - 1, 1)).Normalized;
            _seen.Encapsulate(ToSun.TransformPoint(view.Eye + ray * Reach));
        }
    }

    public View View { get; }

    /// <summary>Towards the sun.</summary>
    public Vector3 Direction { get; }

    /// <summary>From the world to the sun's space, in which light travels along z.</summary>
    public Matrix4x4 ToSun { get; }

    public float Reach => View.Camera.Atmosphere.ShadowDistance;

    public bool IsCaster(in Drawable drawable) => Reach > 0 && drawable.Renderer.CastsShadow && View.Includes(drawable);

    /// <summary>The box, in the sun's space, in which casters can shade what is seen; the margin leaves room for both to move.</summary>
    public Bounds Fit(ReadOnlySpan<Drawable> drawables, float margin)
    {
        var (min, max) = (_seen.Max, _seen.Min);
        foreach (ref readonly var drawable in drawables)
        {
            var box = drawable.Bounds.Transformed(ToSun);
            if (IsCaster(drawable) && (box with { Center = box.Center with { Z = _seen.Center.Z } }).Intersects(_seen))
            {
                (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
            }
        }

        min = Vector3.Max(min, _seen.Min);
        max = Vector3.Clamp(max, min, _seen.Max) with { Z = _seen.Max.Z };
        return Bounds.FromMinMax(min - new Vector3(margin), max + new Vector3(margin));
    }
}
