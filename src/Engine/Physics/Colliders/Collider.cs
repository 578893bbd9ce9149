using Jitter2.Dynamics;

namespace Vorn.Engine;

/// <summary>A shape that blocks bodies and rays or, as a trigger, only notices them. It follows its transform at each step.</summary>
public abstract class Collider : Component
{
    private static long _lastId;
    private RigidBody? _anchor;
    private int _poseVersion;
    private int _layer;

    private protected Collider() { }

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Whatever it touches slides off it.</summary>
    public bool Frictionless { get; set => Change(ref field, value); }

    /// <summary>The nearest running body on this object or above it.</summary>
    public virtual Body? Body
    {
        get
        {
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                if (transform.Object.Get<Body>() is { IsRunning: true } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal long Id { get; } = ++_lastId;

    /// <summary>Its place in the simulation's list of colliders.</summary>
    internal int Slot { get; set; }

    internal bool IsAttached { get; private set; }
    internal bool IsQueued { get; set; }

    /// <summary>The body whose shapes it is among; none for scenery.</summary>
    internal Body? Owner { get; private set; }

    /// <summary>Takes it out of the simulation; if it is running it goes back in, as it then is, before the next query or step.</summary>
    internal void Rebuild()
    {
        if (IsAttached)
        {
            IsAttached = false;
            if (_anchor is null)
            {
                LeaveBody();
            }
            else
            {
                Simulation.World.Remove(_anchor);
            }

            (_anchor, Owner) = (null, null);
        }

        if (IsRunning)
        {
            Simulation.Queue(this);
        }
    }

    internal void Attach()
    {
        Owner = Body;
        _layer = Object.Layer;
        _poseVersion = Transform.PoseVersion;
        if (Owner is null)
        {
            _anchor = Simulation.World.CreateRigidBody();
            _anchor.MotionType = MotionType.Static;
            _anchor.Friction = 0;
            _anchor.Tag = this;
            PlaceAnchor();
        }

        AddShapes(_anchor ?? Owner!.Rigid!);
        IsAttached = true;
    }

    internal void FollowTransform()
    {
        if (_layer != Object.Layer)
        {
            Rebuild();
        }
        else if (IsAttached && _poseVersion != Transform.PoseVersion)
        {
            _poseVersion = Transform.PoseVersion;
            PlaceAnchor();
            FitShapes();
        }
    }

    protected override void OnEnabled()
    {
        Simulation.Add(this);
        Rebuild();
    }

    protected override void OnReparented()
    {
        if (Body != Owner)
        {
            Rebuild();
        }
    }

    protected override void OnDisabled()
    {
        Simulation.Remove(this);
        Rebuild();
    }

    private protected abstract void AddShapes(RigidBody rigid);

    /// <summary>The transform has moved or been scaled.</summary>
    private protected abstract void FitShapes();

    private protected virtual void LeaveBody() { }

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Rebuild();
        }
    }

    private void PlaceAnchor()
    {
        _anchor?.Orientation = Quaternion.Normalize(Transform.Rotation);
        _anchor?.Position = Transform.Position;
    }
}
