using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vorn.Engine;

/// <summary>A collider of one simple solid, which can be part of a body.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>A transform scaled to nothing still needs a shape.</summary>
    private protected const float SmallestSize = 0.001f;

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _placement;

    private protected ConvexCollider() { }

    public Vector3 Center { get; set => Change(ref field, value); }

    public override Bounds Bounds => BoundsAt(Transform.TransformPoint(Center), Transform.Rotation, Transform.Scale);

    internal ConvexPart Part => field ??= new ConvexPart(this, CreateSolid());

    internal Bounds BoundsInBody => BoundsAt(_placement.Position, _placement.Rotation, _placement.Scale);

    /// <summary>Whether triggers notice it.</summary>
    internal virtual bool IsMobile => Owner is not null;

    /// <summary>Turns the solid within the collider's own axes.</summary>
    private protected virtual Quaternion SolidRotation => Quaternion.Identity;

    internal void PlaceShape()
    {
        Resize(Part.OriginalShape, Vector3.Abs(_placement.Scale));
        Part.Place(_placement.Position - (Owner?.AppliedCenter ?? Vector3.Zero), _placement.Rotation * SolidRotation);
        if (IsAttached)
        {
            Simulation.World.DynamicTree.Update(Part);
        }
    }

    private protected abstract RigidBodyShape CreateSolid();

    private protected abstract void Resize(RigidBodyShape solid, Vector3 scale);

    /// <summary>The size of the box around the solid, in the collider's own axes.</summary>
    private protected abstract Vector3 ScaledSize(Vector3 scale);

    private protected override void AddShapes(RigidBody rigid)
    {
        _placement = Placement();
        PlaceShape();
        rigid.AddShape(Part, MassInertiaUpdateMode.Preserve);
        rigid.SetActivationState(true);
        Owner?.Colliders.Add(this);
        Owner?.InvalidateMass();
    }

    private protected override void FitShapes()
    {
        var placement = Placement();
        if (placement != _placement)
        {
            _placement = placement;
            PlaceShape();
            Owner?.InvalidateMass();
        }
    }

    private protected override void LeaveBody()
    {
        Owner!.Rigid!.RemoveShape(Part, MassInertiaUpdateMode.Preserve);
        Owner.Rigid.SetActivationState(true);
        Owner.Colliders.Remove(this);
        Owner.InvalidateMass();
    }

    /// <summary>Where it sits in its body. Worked out from local poses, so the body's own motion leaves it exactly the same.</summary>
    private (Vector3, Quaternion, Vector3) Placement()
    {
        var frame = Owner?.Transform ?? Transform;
        var (position, rotation) = (Center, Quaternion.Identity);
        for (var link = Transform; link != frame && link is not null; link = link.Parent)
        {
            position = link.LocalPosition + link.LocalRotation * (link.LocalScale * position);
            rotation = link.LocalRotation * rotation;
        }

        return (position * frame.Scale, rotation, Transform.Scale);
    }

    private Bounds BoundsAt(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new Bounds(Vector3.Zero, ScaledSize(Vector3.Abs(scale))).Transformed(Matrix4x4.FromPose(position, rotation, Vector3.One));
}
