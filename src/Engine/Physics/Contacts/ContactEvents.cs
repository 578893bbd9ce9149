/*
 * Gathers the pairs of colliders that meet after a step and hands them to two trackers, which tell
 * the objects concerned. Solid pairs come from the contacts kept on each body. Pairs with a
 * trigger have no such contact, since PairRules refuses them, so they are sought in the tree
 * around each mobile convex collider. Raise must follow the step and the reading of poses, as in
 * Simulation.Step.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vorn.Engine;

/// <summary>Finds out after each step which colliders touch and which overlap a trigger.</summary>
internal static class ContactEvents
{
    /// <summary>Surfaces this close still touch, so that a resting contact does not flicker.</summary>
    private const float TouchingGap = 0.02f;

    /// <summary>A contact's usage mask has one bit for each of its four points that holds, then one for each that was solved.</summary>
    private const uint FirstPointInUse = 0b1_0001;

    private static readonly PairTracker Collisions = new(isTrigger: false);
    private static readonly PairTracker Overlaps = new(isTrigger: true);
    private static readonly List<IDynamicTreeProxy> Nearby = [];

    static ContactEvents() => Host.Stopped += () =>
    {
        Collisions.Clear();
        Overlaps.Clear();
        Nearby.Clear();
    };

    /// <summary>
    /// Both loops only collect, and the trackers speak at the end: a component that hears of a
    /// contact may add or remove bodies and colliders, which would break an enumeration under way.
    /// A contact between two bodies is met from each of them; the tracker keeps the first report.
    /// </summary>
    public static void Raise()
    {
        foreach (var body in Simulation.Bodies)
        {
            foreach (var contact in body.Rigid!.Contacts)
            {
                NoteCollision(contact);
            }
        }

        foreach (var collider in Simulation.Colliders)
        {
            if (collider is ConvexCollider { IsMobile: true } mobile)
            {
                NoteOverlaps(mobile);
            }
        }

        Collisions.Raise();
        Overlaps.Raise();
    }

    /// <summary>The simulation also keeps points that are only about to touch; they count once they push.</summary>
    private static void NoteCollision(Arbiter contact)
    {
        ref var data = ref contact.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        var hardest = -1f;
        var position = Vector3.Zero;
        var normal = Vector3.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            // Shifted by i, the mask covers bits i and i + 4, for point 2 0b100_0100; either bit
            // is enough.
            if ((data.UsageMask & FirstPointInUse << i) == 0)
            {
                continue;
            }

            Vector3 onFirst = contact.Body1.Position + points[i].RelativePosition1;
            Vector3 onSecond = contact.Body2.Position + points[i].RelativePosition2;
            // The gap is measured along the normal and is negative once the surfaces have sunk in.
            // A gap of 0.01 touches; one of 0.05 needs an impulse.
            var touches = points[i].Impulse > 0 || Vector3.Dot(onSecond - onFirst, points[i].Normal) < TouchingGap;
            // Starting from -1 lets a touching point without impulse count.
            if (touches && points[i].Impulse > hardest)
            {
                hardest = points[i].Impulse;
                position = contact.Body1.Tag is Body ? onFirst : onSecond;
                normal = points[i].Normal;
            }
        }

        if (hardest >= 0)
        {
            var (first, second) = PairRules.CollidersOf(contact);
            Collisions.Add(new Collision(first, second, position, -normal));
        }
    }

    private static void NoteOverlaps(ConvexCollider collider)
    {
        Nearby.Clear();
        Simulation.World.DynamicTree.Query(Nearby, collider.Part.WorldBoundingBox);
        var rigid = collider.Part.RigidBody;
        foreach (var proxy in Nearby)
        {
            var shape = (RigidBodyShape)proxy;
            var other = ((IColliderPart)proxy).Collider;
            // Nearby holds whatever meets the bounding box, so the exact test comes last.
            // Comparing rigid bodies leaves out the collider itself and others on its body; Has
            // skips a pair already found from the other side.
            if ((collider.IsTrigger || other.IsTrigger)
                && shape.RigidBody != rigid
                && Physics.LayersMeet(collider.Object.Layer, other.Object.Layer)
                && !Overlaps.Has(collider, other)
                && Physics.Overlap(collider.Part, rigid.Position, rigid.Orientation, shape))
            {
                Overlaps.Add(new Collision(collider, other, Vector3.Zero, Vector3.Zero));
            }
        }
    }
}
