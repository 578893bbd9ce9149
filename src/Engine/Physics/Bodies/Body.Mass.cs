using Jitter2.LinearMath;

namespace Vorn.Engine;

// The mass is taken to fill a box evenly: the one around the solid colliders, unless another is given.
public sealed partial class Body
{
    /// <summary>Very thin bodies spin up without bound in contacts and joints.</summary>
    private const float ThinnestInertiaBox = 0.3f;

    private Vector3? _chosenCenter;
    private Vector3 _inertia = Vector3.One;
    private bool _isMassStale;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            InvalidateMass();
        }
    } = 1;

    /// <summary>In the body's axes, unscaled. Follows the colliders until it is set.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            Simulation.Prepare();
            return _chosenCenter ?? AppliedCenter;
        }
        set
        {
            _chosenCenter = value;
            InvalidateMass();
        }
    }

    /// <summary>Makes the body as hard to turn as a box of this size, whatever its colliders.</summary>
    public Vector3? InertiaBox
    {
        get;
        set
        {
            field = value;
            InvalidateMass();
        }
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    /// <summary>The centre of mass that the simulation knows, about which the colliders' shapes are placed.</summary>
    internal Vector3 AppliedCenter { get; private set; }

    internal List<ConvexCollider> Colliders { get; } = [];

    internal void InvalidateMass()
    {
        _isMassStale = true;
        if (Rigid is not null)
        {
            Simulation.MassChanged();
        }
    }

    internal void RefreshMass()
    {
        if (!_isMassStale)
        {
            return;
        }

        _isMassStale = false;
        var box = SolidBounds();
        var size = Vector3.Max(InertiaBox ?? box.Size, new Vector3(ThinnestInertiaBox));
        var squares = size * size;
        _inertia = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) * (Mass / 12);
        Rigid!.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / _inertia), 1 / Mass, setAsInverse: true);
        MoveCenter(_chosenCenter ?? box.Center);
    }

    private Bounds SolidBounds()
    {
        Bounds? all = null;
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger)
            {
                var grown = collider.BoundsInBody;
                grown.Encapsulate(all ?? grown);
                all = grown;
            }
        }

        return all ?? new Bounds(Vector3.Zero, Vector3.One);
    }

    /// <summary>The simulation knows a body by its centre of mass, so that moves one way and every shape the other.</summary>
    private void MoveCenter(Vector3 center)
    {
        if (center == AppliedCenter)
        {
            return;
        }

        AppliedCenter = center;
        PlaceRigid();
        foreach (var collider in Colliders)
        {
            collider.PlaceShape();
        }
    }
}
