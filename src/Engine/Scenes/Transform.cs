/*
 * Stores the pose relative to the parent and derives the world matrix, rotation and scale from it
 * on demand. Setters for world values convert to local ones through the parent; a changed local
 * value marks the transform and its descendants stale. World getters go through Fresh, which
 * refreshes the ancestors first, so nothing fresh ever stands below something stale, and MarkStale
 * relies on that to stop early.
 */
namespace Vorn.Engine;

/// <summary>An object's place in the tree and its pose. The world pose is worked out when asked for, and kept.</summary>
public sealed partial class Transform : Entity
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    /// <summary>
    /// This, the rotation and the scale below hold world values and are current only while _isStale
    /// is false, so read them through Fresh.
    /// </summary>
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _scale;
    /// <summary>
    /// Counts recomputations, not assignments: three moves between two reads raise it by one.
    /// </summary>
    private int _poseVersion;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalPose(_localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value != _localScale)
            {
                _localScale = value;
                MarkStale();
            }
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh()._localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        // World rotation is parent times local, so the parent's inverse goes on the left: a world
        // turn of 90 degrees about Y under a parent turned 30 gives a local 60.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scales up the tree multiplied axis by axis; approximate below a turned, unevenly scaled parent.</summary>
    public Vector3 Scale => Fresh()._scale;

    /// <summary>
    /// Refers to the cached field itself, so a reference that is kept shows new values after the
    /// next refresh; copy the matrix to hold on to a pose.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;
    public Matrix4x4 WorldToLocal => LocalToWorld.Inverse;

    /// <summary>Changes whenever the world pose has; lets followers skip what stood still.</summary>
    public int PoseVersion => Fresh()._poseVersion;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (position != _localPosition || rotation != _localRotation)
        {
            (_localPosition, _localRotation) = (position, rotation);
            MarkStale();
        }
    }

    /// <summary>
    /// The order of the two does not matter, as a transform's own rotation has no effect on its
    /// position.
    /// </summary>
    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns by Euler angles about the transform's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(angles));

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>
    /// Undoes each level from the root down: position, then rotation, then scale. At local position
    /// (1, 0, 0), unturned, with scale 2, the point (5, 0, 0) becomes (2, 0, 0). The conjugate is
    /// the inverse only of a unit quaternion.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var unscaled = Quaternion.Conjugate(_localRotation) * ((Parent?.InverseTransformPoint(point) ?? point) - _localPosition);
        return Divide(unscaled, _localScale);
    }

    /// <summary>Turns only; scale is ignored.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    public override string ToString() => Object.Name;

    /// <summary>
    /// An axis with scale zero gives 0 instead of infinity or NaN.
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private Transform Fresh()
    {
        if (_isStale)
        {
            // The matrices multiply local first, as row vectors need, while the quaternions
            // multiply parent first; both apply the local pose before the parent's.
            var local = Matrix4x4.FromPose(_localPosition, _localRotation, _localScale);
            (_localToWorld, _rotation, _scale) = Parent?.Fresh() is { } parent
                ? (local * parent._localToWorld, parent._rotation * _localRotation, parent._scale * _localScale)
                : (local, _localRotation, _localScale);
            _poseVersion++;
            _isStale = false;
        }

        return this;
    }

    private void MarkStale()
    {
        // Everything below a stale transform is stale already.
        if (!_isStale)
        {
            _isStale = true;
            foreach (var child in _children)
            {
                child.MarkStale();
            }
        }
    }
}
