namespace KOBUModelImporter;

public static partial class MathUtils
{
    /// <summary>The unit vector of a single axis; zero for anything else.</summary>
    public static Vector3 AxisToVector3(Axis a) => a switch
    {
        Axis.X => Vector3.UnitX,
        Axis.Y => Vector3.UnitY,
        Axis.Z => Vector3.UnitZ,
        _ => Vector3.Zero,
    };

    /// <summary>The axis along which the vector reaches farthest; a tie goes to the later one.</summary>
    public static Axis GetMajorAxis(Vector3 v)
    {
        var size = Vector3.Abs(v);
        if (size.X > size.Y && size.X > size.Z)
        {
            return Axis.X;
        }

        return size.Y > size.Z ? Axis.Y : Axis.Z;
    }

    public static Vector3 SnapMajorAxis(Vector3 v, bool keepSign)
    {
        var axis = (int)GetMajorAxis(v);
        return Vector3.Zero.WithElement(axis, keepSign && v[axis] < 0 ? -1 : 1);
    }

    /// <summary>The smallest turn that lays the source's right or forward axis on an axis of the destination.</summary>
    public static Quaternion AlignRotation(Matrix4x4 source, Matrix4x4 destination) =>
        AlignRotation([RightOf(source), ForwardOf(source)], destination);

    /// <summary>The smallest turn that lays one of the given directions on an axis of the destination; the earliest wins a tie.</summary>
    public static Quaternion AlignRotation(Vector3[] sourceAxes, Matrix4x4 destination)
    {
        if (!Matrix4x4.Invert(destination, out var intoDestination))
        {
            return Quaternion.Identity;
        }

        var turn = Quaternion.Identity;
        var smallestAngle = float.PositiveInfinity;
        foreach (var axis in sourceAxes)
        {
            var nearest = Vector3.TransformNormal(SnapMajorAxis(Vector3.TransformNormal(axis, intoDestination), true), destination);
            foreach (var target in (ReadOnlySpan<Vector3>)[nearest, -nearest])
            {
                var angle = Vector3.Angle(axis, target);
                if (angle < smallestAngle)
                {
                    smallestAngle = angle;
                    turn = Quaternion.FromTo(axis, target);
                }
            }
        }

        return turn;
    }
}
