/*
 * Builds small bricks from scene objects for the tests that derive from it, complete enough to be
 * searched, joined and collided. MakeBrick sets up the part and its box, then a field of knob
 * points on top and a field of socket points below, and ties the points to their knobs and tube.
 * Top and Bottom rely on the order in which those two fields are added. Join and Unmoved sync the
 * physics first, so that queries meet the colliders where the transforms now are.
 */
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

/// <summary>A test with real bricks: colliders, knobs on top, and sockets around one tube below.</summary>
public abstract class BrickTest : HostedTest
{
    protected const float Stud = BrickBuildingUtility.BU_10;
    protected const float Height = 0.96f;
    protected const int Red = 21;
    protected const int Glass = 40;

    /// <summary>The brick's origin is a bottom corner; its width runs along -x and its length along +z.</summary>
    protected static Brick MakeBrick(int width, int length, Vector3 position, int colour = Red)
    {
        var brick = new SceneObject("Brick").Add<Brick>();
        brick.Transform.Position = position;
        brick.totalBounds = Bounds.FromMinMax(new(-width * Stud, 0, 0), new(0, Height, length * Stud));

        var part = brick.Object.AddChild("Part").Add(new Part { brick = brick, materialIDs = [colour] });
        brick.parts.Add(part);
        part.colliders.Add(part.Object.AddChild("Shape")
            .Add(new BoxCollider { Center = brick.totalBounds.Center, Size = brick.totalBounds.Size }));
        // Must be set before AddField is called, which adds its field to this connectivity.
        part.connectivity = part.Object.Add(new Connectivity { part = part });

        foreach (var point in AddField(part, width, length, Height, Connection.ConnectionType.knob))
        {
            // Point and knob refer to each other, so either can be reached from the other.
            point.knob = part.Object.AddChild("Knob").Add(new Knob { part = part, connection = point });
            part.knobs.Add(point.knob);
        }

        // All sockets share the one tube, whatever the brick's size, so ShowsTube answers for the
        // whole underside.
        var sockets = AddField(part, width, length, 0, Connection.ConnectionType.antiKnob);
        part.tubes.Add(part.Object.AddChild("Tube").Add(new Tube { part = part, connections = [.. sockets] }));
        sockets.ForEach(point => point.tubes.Add(part.tubes[0]));
        return brick;
    }

    /// <summary>
    /// The knob field is the first that MakeBrick adds and the socket field the second, hence the
    /// indices 0 and 1.
    /// </summary>
    protected static ConnectionField Top(Brick brick) => brick.parts[0].connectivity!.connectionFields[0];

    protected static ConnectionField Bottom(Brick brick) => brick.parts[0].connectivity!.connectionFields[1];

    protected static int ShownKnobs(Brick brick) => brick.parts[0].knobs.Count(knob => knob.Object.ActiveSelf);

    protected static bool ShowsTube(Brick brick) => brick.parts[0].tubes[0].Object.ActiveSelf;

    /// <summary>Moves the first point's brick into place and links it, as a building tool would.</summary>
    protected static HashSet<ConnectionField> Join(Connection own, Connection other)
    {
        // Only the brick of the first point moves; the other stays where it is.
        ConnectionField.GetConnectedTransformation(own, other, out var position, out var rotation);
        own.GetInParent<Brick>()!.Transform.SetPose(position, rotation);
        Physics.SyncTransforms();
        return ConnectionField.Connect(own, other);
    }

    /// <summary>Runs a probe and asserts that it leaves every transform of the bricks exactly as it was.</summary>
    protected static T Unmoved<T>(IEnumerable<Brick> bricks, Func<T> probe)
    {
        // Inactive objects are included, so hidden knobs and tubes are watched too.
        var transforms = bricks.SelectMany(brick => brick.GetAllInChildren<Component>(includeInactive: true))
            .Select(c => c.Transform).ToList();
        var before = transforms.ConvertAll(transform => transform.LocalToWorld);
        Physics.SyncTransforms();
        var result = probe();
        // The matrices are compared exactly, so a probe that tries out poses must put the old ones
        // back without rounding.
        Assert.Equal(before, transforms.ConvertAll(transform => transform.LocalToWorld));
        return result;
    }

    /// <summary>
    /// Lays one point at the middle of each stud on a grid of half studs. Points take the odd
    /// places and the other cells stay null: a 1 by 1 brick has 3 * 3 = 9 cells and its only point
    /// at index 1 + 1 * 3 = 4. The returned list runs across the width first and then along the
    /// length, which tests that pick a point by index depend on.
    /// </summary>
    private static List<Connection> AddField(Part part, int width, int length, float height, Connection.ConnectionType type)
    {
        var field = part.Object.AddChild("Field", new(0, height, 0)).Add(new ConnectionField
        {
            connectivity = part.connectivity!,
            gridSize = new(width * 2, length * 2),
            connectionGrid = new Connection[(width * 2 + 1) * (length * 2 + 1)],
        });
        part.connectivity!.connectionFields.Add(field);

        for (var y = 1; y < length * 2; y += 2)
        {
            for (var x = 1; x < width * 2; x += 2)
            {
                // x is negated because the width runs along -x. Point (1, 1) lies half a stud in
                // from both edges.
                var owner = field.Object.AddChild($"{type} {x} {y}", new Vector3(-x, 0, y) * BrickBuildingUtility.BU_5);
                owner.Layer = Layers.ConnectivityFeature;
                owner.Add(new SphereCollider { Radius = 0.05f });
                var point = owner.Add(new Connection { field = field, connectionType = type, flags = Connection.Flags.squareFeature });
                field.connections.Add(point);
                field.connectionGrid[x + y * (width * 2 + 1)] = point;
            }
        }

        return field.connections;
    }
}
