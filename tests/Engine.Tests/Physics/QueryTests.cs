/*
 * Checks rays, sphere casts and overlap tests against shapes whose distances can be worked out by
 * hand, and the CharacterMover among steps, walls and edges. The first two tests query without
 * running a frame, so they see the scene as it was created or last synchronised. The last one
 * moves a figure and runs a frame after each move, so that triggers are noticed too.
 */
using static Vorn.Tests.Playground;

namespace Vorn.Tests;

public sealed class QueryTests : HostedTest
{
    [Fact]
    public void Rays_report_the_nearest_colliders_in_order_and_obey_their_filters()
    {
        var around = Block(Vector3.Zero, Vector3.One);
        var (far, trigger, hidden) = (Block(new(0, 0, 30), Vector3.One), Block(new(0, 0, 10), Vector3.One), Block(new(0, 0, 5), Vector3.One));
        (trigger.IsTrigger, hidden.Object.Layer) = (true, Layers.IgnoreRays);
        var body = At("Car", new(0, 0, 20)).Add<Body>();
        var part = body.Object.AddChild("Part").Add<SphereCollider>();
        // Deliberately not of unit length: the distances below must come out in world units, not
        // in multiples of 7.
        var ahead = new Vector3(0, 0, 7);

        // The block around the start is not reported, and the one at 5 is left out because of its
        // layer.
        Assert.Equal([trigger, part, far], Physics.RaycastAll(around.Transform.Position, ahead).Select(hit => hit.Collider));
        Assert.True(Physics.Raycast(Vector3.Zero, ahead, out var hit, triggers: Triggers.Ignore));
        // The sphere at 20 has radius 0.5, so it is hit at 19.5. The hit names the object of the
        // body, not the child that holds the collider.
        Assert.Equal((new(0, 0, 19.5f), Vector3.Back, 19.5f, body.Object), (hit.Point, hit.Normal, hit.Distance, hit.Object));
        // The nearest visible face is at 9.5, just out of reach.
        Assert.False(Physics.Raycast(Vector3.Zero, ahead, out _, maxDistance: 9));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, out _));

        var buffer = new RayHit[2];
        Assert.Equal(2, Physics.Raycast(Vector3.Zero, ahead, buffer, float.PositiveInfinity, Layers.AllMask));
        // Four colliders lie ahead and the buffer holds two, so it must keep the nearest. The full
        // mask brings the hidden one back.
        Assert.Equal([hidden, trigger], buffer.Select(found => found.Collider));
    }

    [Fact]
    public void Shapes_follow_their_transforms_once_those_are_synchronised()
    {
        var root = new SceneObject("Root");
        var pole = root.AddChild("Pole", new(0, 0, 2)).Add(new CapsuleCollider { Axis = CapsuleAxis.Z, Height = 4, Center = new(0, 0, 1) });
        // The capsule's centre is at z = 2 + 1 and its height is 4, so it spans 1 to 5; the sphere
        // reaches back to 4.9.
        Assert.Equal([pole], Physics.OverlapSphere(new(0, 0, 5.4f), 0.5f));

        (root.Transform.Rotation, root.Transform.LocalScale) = (Quaternion.Euler(0, 90, 0), new(2));
        // Still empty, because changed transforms reach the shapes only with the synchronisation.
        Assert.Empty(Physics.OverlapSphere(new(10.4f, 0, 0), 0.5f));
        Physics.SyncTransforms();
        // Turned and doubled, the capsule spans x 2 to 10. A sphere at 10.4 reaches 9.9 and
        // touches, one at 10.6 stops at 10.1.
        Assert.Equal([pole], Physics.OverlapSphere(new(10.4f, 0, 0), 0.5f));
        Assert.Empty(Physics.OverlapSphere(new(10.6f, 0, 0), 0.5f));
        Assert.Equal(10, pole.Bounds.Max.X, 0.001f);

        Assert.Empty(Physics.OverlapBox(new(6, 3, 0), new(0.1f, 0.1f, 2.5f), Quaternion.Identity));
        // The sizes are half extents: upright, the box reaches from 3 down to 0.5, below the
        // capsule's top at 1. Lying flat it stays at 2.9.
        Assert.Equal([pole], Physics.OverlapBox(new(6, 3, 0), new(0.1f, 0.1f, 2.5f), Quaternion.Euler(90, 0, 0)));
        Assert.True(Physics.SphereCast(new(6, 5, 0), 0.8f, Vector3.Down, out var hit));
        // The sphere's centre stops at 1 + 0.8 = 1.8, which is 3.2 below the start.
        Assert.Equal(3.2f, hit.Distance, 0.01f);
        Assert.Equal(1, hit.Point.Y, 0.01f);
        Assert.Equal(1, hit.Normal.Y, 0.01f);
    }

    [Fact]
    public void A_character_walks_up_a_low_step_slides_along_a_wall_and_falls_off_an_edge()
    {
        Block(new(0, -1, 0), new(20, 2, 20));
        var step = Block(new(0, 0.1f, 6), new(20, 0.2f, 8));
        var wall = Block(new(3, 2, 0), new(2, 4, 20));
        var diary = At("Zone", new(0, 1, 1)).Add(new BoxCollider { IsTrigger = true }).Object.Add<ContactDiary>();
        var mover = At("Figure", Vector3.Zero).Add(new CharacterMover { Center = Vector3.Up });
        var touched = new HashSet<Collider?>();
        mover.Touched += hit => touched.Add(hit.Collider);

        Walk(60);
        Assert.True(mover.IsGrounded);
        // Sixty moves of 0.1 bring it to z = 6, so the wall takes no forward motion. The wall's
        // face at x = 2 stops it at 1.5, and 0.2 is the step's top.
        Assert.True(Vector3.Distance(new(1.5f, 0.2f, 6), mover.Transform.Position) < 0.2f, $"It is at {mover.Transform.Position}.");
        Assert.Superset(new HashSet<Collider?> { step, wall }, touched);
        Assert.Equal(["enter Figure", "exit Figure"], diary.Entries);
        Assert.True(Physics.SphereCast(mover.Transform.Position + Vector3.Up * 0.45f, 0.45f, Vector3.Down, out var ground, 0.1f));
        Assert.Same(step, ground.Collider);

        // Another 7 units lead to z = 13, past the floor and step, which both end at 10.
        Walk(70);
        Assert.False(mover.IsGrounded);

        void Walk(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                mover.Move(new(0.05f, -0.1f, 0.1f));
                Frames();
            }
        }
    }
}
