namespace Vorn.Engine;

/// <summary>Something of an object that clips can key, held as up to four numbers. Keep each one in a static field.</summary>
public sealed class AnimatedProperty
{
    private AnimatedProperty(Func<SceneObject, Binding> bind, bool isRotation = false)
    {
        Bind = bind;
        IsRotation = isRotation;
    }

    /// <summary>An offset from the local position that the object was built with.</summary>
    public static AnimatedProperty Shift { get; } = new(target =>
    {
        var rest = target.Transform.LocalPosition;
        return new(Vector4.Zero, value => target.Transform.LocalPosition = rest + value.AsVector3());
    });

    /// <summary>Euler angles about the object's own axes, from the rotation that it was built with.</summary>
    public static AnimatedProperty Turn { get; } = new(
        target =>
        {
            var rest = target.Transform.LocalRotation;
            return new(Vector4.UnitW, value => target.Transform.LocalRotation = rest * Quaternion.Normalize(value.AsQuaternion()));
        },
        isRotation: true);

    internal Func<SceneObject, Binding> Bind { get; }

    /// <summary>Keyed as Euler angles, but blended and written as a quaternion.</summary>
    internal bool IsRotation { get; }

    /// <summary>A number of one of the object's components.</summary>
    public static AnimatedProperty Number<T>(Func<T, float> get, Action<T, float> set) where T : class => new(target =>
    {
        var owner = target.Require<T>();
        return new(new Vector4(get(owner)), value => set(owner, value.X));
    });

    /// <summary>The property on one object: the value it has where no clip keys it, and how to write it.</summary>
    internal readonly record struct Binding(Vector4 Rest, Action<Vector4> Write);
}
