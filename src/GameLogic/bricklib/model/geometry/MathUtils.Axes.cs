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

    /// <summary>The unit vector of the major axis, pointing the component's way when asked to; zero gives forward.</summary>
    public static Vector3 SnapMajorAxis(Vector3 v, bool keepSign)
    {
        var axis = (int)GetMajorAxis(v);
        return Vector3.Zero.WithElement(axis, keepSign ? Vector3Ext.Sign(v)[axis] : 1);
    }

    /// <summary>The smallest turn that lays the source's right or forward axis on an axis of the destination.</summary>
    /// <remarks>Both nearest axes are tried before either opposite one, right before forward; the earliest wins a tie.</remarks>
    public static Quaternion AlignRotation(Matrix4x4 source, Matrix4x4 destination)
    {
        if (!Matrix4x4.Invert(destination, out var intoDestination))
        {
            return Quaternion.Identity;
        }

        var (right, forward) = (RightOf(source), ForwardOf(source));
        var (nearRight, nearForward) = (NearestAxis(right, destination, intoDestination), NearestAxis(forward, destination, intoDestination));
        return SmallestTurn([(right, nearRight), (forward, nearForward), (right, -nearRight), (forward, -nearForward)]);
    }

    /// <summary>The smallest turn that lays one of the given directions on an axis of the destination; the earliest wins a tie.</summary>
    public static Quaternion AlignRotation(Vector3[] sourceAxes, Matrix4x4 destination)
    {
        if (!Matrix4x4.Invert(destination, out var intoDestination))
        {
            return Quaternion.Identity;
        }

        return SmallestTurn([.. sourceAxes.SelectMany(axis =>
        {
            var nearest = NearestAxis(axis, destination, intoDestination);
            return new[] { (axis, nearest), (axis, -nearest) };
        })]);
    }

    /// <summary>The axis of the destination, or its opposite, that lies nearest the direction.</summary>
    private static Vector3 NearestAxis(Vector3 direction, Matrix4x4 destination, Matrix4x4 intoDestination) =>
        Vector3.TransformNormal(SnapMajorAxis(Vector3.TransformNormal(direction, intoDestination), true), destination);

    /// <summary>The turn of the candidate with the smallest angle, the earliest on a tie. An angle that is not a number never wins.</summary>
    private static Quaternion SmallestTurn(ReadOnlySpan<(Vector3 From, Vector3 To)> candidates)
    {
        var turn = Quaternion.Identity;
        var smallestAngle = float.PositiveInfinity;
        foreach (var (from, to) in candidates)
        {
            var angle = Vector3.Angle(from, to);
            if (angle < smallestAngle)
            {
                smallestAngle = angle;
                turn = Quaternion.FromTo(from, to);
            }
        }

        return turn;
    }
}
