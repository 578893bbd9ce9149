/*
 * Answers whether two colliders may block each other, and maps a contact back to its colliders.
 * The physics world asks Filter about candidate pairs, and a refused pair gets no contact; that is
 * why ContactEvents looks for trigger overlaps by itself. A query with a mover uses Blocks alone,
 * which takes no account of joints.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Vorn.Engine;

/// <summary>Decides which pairs of colliders block each other, and with what grip.</summary>
internal sealed class PairRules : IBroadPhaseFilter
{
    public static bool Blocks(Collider a, Collider b) => !a.IsTrigger && !b.IsTrigger && Physics.LayersMeet(a.Object.Layer, b.Object.Layer);

    public static void ApplySurfaces(Arbiter contact)
    {
        var (first, second) = CollidersOf(contact);
        // One frictionless side is enough to clear both values; otherwise they stay as they are.
        if (first.Frictionless || second.Frictionless)
        {
            contact.Handle.Data.Friction = contact.Handle.Data.Restitution = 0;
        }
    }

    /// <summary>The collider on the contact's first body, and the one on its second.</summary>
    public static (Collider First, Collider Second) CollidersOf(Arbiter contact) =>
        (ColliderOf(contact.Body1, contact.Handle.Data.Key), ColliderOf(contact.Body2, contact.Handle.Data.Key));

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((IColliderPart)proxyA).Collider, ((IColliderPart)proxyB).Collider);
        return Blocks(a, b) && !AreJoined(a.Owner?.Rigid, b.Owner?.Rigid);
    }

    private static Collider ColliderOf(RigidBody rigid, ArbiterKey key)
    {
        if (rigid.Tag is Body body)
        {
            foreach (var collider in body.Colliders)
            {
                // Either id in the key may belong to this body, so both are compared.
                if (collider.Part.ShapeId == key.Key1 || collider.Part.ShapeId == key.Key2)
                {
                    return collider;
                }
            }
        }

        // Without a Body, the tag is the collider itself.
        return (Collider)rigid.Tag!;
    }

    /// <summary>Limbs overlap where they are joined.</summary>
    private static bool AreJoined(RigidBody? a, RigidBody? b)
    {
        if (a is not null && b is not null)
        {
            // A constraint is listed on both of its bodies, so the list of one is enough, but the
            // other may be at either end.
            foreach (var constraint in a.Constraints)
            {
                if (constraint.Body1 == b || constraint.Body2 == b)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
