/*
 * Pins down how bricks link at their connection points: which types fit, where a point sits in its
 * field's grid, what a join links and hides, and how links are cut again. Most tests build bricks
 * with MakeBrick, join a Bottom point to a Top point, then read back both the links and the knobs
 * and tubes still shown. The later tests skip whole bricks and give the static rules for gap, lean
 * and approach two bare points made by Point.
 */
using KOBUModelImporter;
using static KOBUModelImporter.Connection.ConnectionType;

namespace Vorn.Tests.BrickLibrary;

public class ConnectionTests : BrickTest
{
    /// <summary>
    /// Far enough from the origin that a brick placed here touches nothing there until a test joins
    /// the two; its negative parks a third brick.
    /// </summary>
    private static readonly Vector3 Aside = new(10, 3, 0);

    [Fact]
    public void TypesFitBothWaysExceptForTheTubeGap()
    {
        var types = Enum.GetValues<Connection.ConnectionType>();
        // Ordered pairs are counted, so a fit that works both ways adds two to the 37. The next
        // check keeps the pairs whose mirror image is missing.
        var fits = (from a in types from b in types where Connection.MatchTypes(a, b) select (a, b)).ToList();

        Assert.Equal(37, fits.Count);
        Assert.Equal([(bottomTube, tubeGap)], fits.Where(pair => !fits.Contains((pair.b, pair.a))));
        Assert.Equal([hollowKnob, hollowKnobFitInPegHole], types.Where(type => Connection.MatchTypes(secondaryPin, type)));
    }

    [Fact]
    public void TheGridRunsAgainstXAndRoundsHalvesToEven()
    {
        var field = Top(MakeBrick(2, 1, Aside));

        // X is negated and Y ignored: -1.5 becomes 1.5 and rounds to 2, while 2.5 also rounds to
        // 2. Rounding halves upwards would give 3 for the second.
        Assert.Equal(new(2, 2), ConnectionField.ToGridPos(new Vector3(-1.5f, 9, 2.5f) * BrickBuildingUtility.BU_5));
        Assert.Equal(new(0, 2), ConnectionField.ToGridPos(new Vector3(-0.5f, 0, 1.5f) * BrickBuildingUtility.BU_5));
        Assert.Equal(new(2, 0), ConnectionField.ToGridPos(new Vector3(-2.5f, 0, 0.5f) * BrickBuildingUtility.BU_5));
        Assert.Same(field.connections[1], field.GetConnectionAt(Aside + new Vector3(-1.3f, 0, 0.3f)));
        // Cells without a connection answer null instead of throwing, negative ones included.
        Assert.All([new(-2, 2), new(6, 0), new(1, 3), new GridPoint(2, 1)], cell => Assert.Null(field.GetConnectionAt(cell)));
    }

    [Theory]
    [InlineData(Red, Red, true)]
    [InlineData(Glass, Red, false)]
    [InlineData(Red, Glass, false)]
    public void JoiningLinksEveryTouchingPointAndHidesWhatOpaquePlasticCovers(int lowerColour, int upperColour, bool hides)
    {
        var (lower, upper) = (MakeBrick(2, 4, Vector3.Zero, lowerColour), MakeBrick(2, 2, Aside, upperColour));
        // The tilt makes the join work in the lower brick's own frame; world axes would not line
        // the points up.
        lower.Transform.EulerAngles = new(15, 30, 0);

        // Only one pair of points is named, yet all four sockets of the 2 by 2 brick must find
        // their knobs.
        Assert.Equal([Top(lower)], Join(Bottom(upper).connections[0], Top(lower).connections[0]));
        Assert.Equal(Top(lower).connections[..4], Bottom(upper).connections.Select(point => point.GetConnection()));
        // Four of the eight knobs are covered. They vanish, with the tube above them, only if both
        // bricks are opaque; one Glass brick on either side keeps everything shown.
        Assert.Equal((hides ? 4 : 8, !hides, !hides), (ShownKnobs(lower), ShowsTube(upper), Bottom(upper).IsVisible()));

        upper.DisconnectAll();
        Assert.Empty(Top(lower).GetConnectedConnections());
        Assert.Equal((8, true), (ShownKnobs(lower), ShowsTube(upper)));
    }

    [Fact]
    public void ARoundSocketHidesTheKnobButNotTheTube()
    {
        var (lower, upper) = (MakeBrick(1, 1, Vector3.Zero), MakeBrick(1, 1, Aside));
        Bottom(upper).connections[0].flags = Connection.Flags.roundFeature;
        Join(Bottom(upper).connections[0], Top(lower).connections[0]);

        Assert.Equal((0, true), (ShownKnobs(lower), ShowsTube(upper)));
    }

    [Fact]
    public void APlaceThatIsTakenIsRefusedButTheOneBesideItIsNot()
    {
        var (lower, upper) = (MakeBrick(2, 4, Vector3.Zero), MakeBrick(2, 2, Aside));
        // One stud in and one brick height up, the blocker stands where the upper brick would land
        // if joined at point 0, but clear of the place that starts at point 4.
        var blocker = MakeBrick(1, 1, new(-Stud, Height, Stud));
        var (socket, blocked, beside) = (Bottom(upper).connections[0], Top(lower).connections[0], Top(lower).connections[4]);

        Assert.Empty(Unmoved([upper], () => ConnectionField.Connect(socket, blocked)));
        Assert.False(socket.HasConnection());
        // The same place passes once the blocker is listed as a brick to overlook, so the blocker
        // alone caused the refusal.
        Assert.True(Unmoved([upper], () => ConnectionField.IsConnectionValid(socket, blocked, [blocker])));
        Assert.True(ConnectionField.IsConnectionValid(socket, beside));
        // A brick cannot be joined to itself.
        Assert.False(ConnectionField.IsConnectionValid(socket, Top(upper).connections[0]));
    }

    [Fact]
    public void APartnerIsFreedWhenReplacedOrDestroyed()
    {
        var (first, second, upper) = (MakeBrick(1, 1, Vector3.Zero), MakeBrick(1, 1, -Aside), MakeBrick(1, 1, Aside));
        var socket = Bottom(upper).connections[0];
        socket.Connect(Top(first).connections[0]);
        // The socket is still linked to the first brick here, so this call must free that knob
        // before it takes the new one.
        Top(second).connections[0].Connect(socket);
        Assert.Equal((1, 0), (ShownKnobs(first), ShownKnobs(second)));

        upper.Object.Destroy();
        // The link is read only after frames have run, which lets the clean-up wait for the frame
        // loop.
        Frames();
        Assert.Null(Top(second).connections[0].connectedTo);
        Assert.Equal(1, ShownKnobs(second));
    }

    [Fact]
    public void TheGraphIsWalkedAndCutSelectively()
    {
        var (bridge, left, right) = (MakeBrick(1, 2, Vector3.Zero), MakeBrick(1, 1, Aside), MakeBrick(1, 1, -Aside));
        Join(Bottom(left).connections[0], Top(bridge).connections[0]);
        Join(Bottom(right).connections[0], Top(bridge).connections[1]);
        Assert.Equal([bridge], left.GetConnectedBricks(recursive: false));
        // The recursive walk returns to its starting brick and lists it, whereas the direct query
        // leaves it out.
        Assert.Equal([bridge, left, right], left.GetConnectedBricks(recursive: true).ToList());

        // A legacy part stops the walk at its brick: the bridge is still reported, but nothing is
        // reached through it.
        bridge.parts[0].legacy = true;
        Assert.Equal([bridge], left.GetConnectedBricks(recursive: true));

        // The two lifts lie on either side of the 0.1 limit for a valid link, so only the left
        // brick has come loose.
        left.Transform.Position += Vector3.Up * 0.11f;
        right.Transform.Position += Vector3.Up * 0.09f;
        Assert.Equal([Bottom(left)], Top(bridge).DisconnectAllInvalid());
        // Every link except those to the listed bricks is cut. The left one is already gone, so
        // sparing the right brick leaves nothing to cut.
        Assert.Empty(Top(bridge).DisconnectInverse([right]));
        Assert.Equal([Bottom(right)], Top(bridge).DisconnectInverse([left]));
    }

    [Theory]
    [InlineData(90, true)]
    [InlineData(93, false)]
    public void ABrickIsTippedByLittleMoreThanARightAngle(float degrees, bool tips)
    {
        var (source, destination) = (new SceneObject("Source").Transform, new SceneObject("Destination").Transform);
        source.EulerAngles = new(0, 10, degrees);

        // On success the 10 degree turn is dropped along with the tilt, giving the destination's
        // rotation; on refusal the source's own rotation comes back.
        Assert.Equal(tips, ConnectionField.AlignRotation(source, destination, out var rotation));
        Near.Equal(tips ? Quaternion.Identity : source.Rotation, rotation);
    }

    /// <summary>
    /// The gap must stay below 0.1, with 0.1 itself refused, and the limit for the lean lies
    /// between 25 and 27 degrees.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, false)]
    [InlineData(0.09f, 0, true)]
    [InlineData(0, 180, false)]
    [InlineData(0, 25, true)]
    [InlineData(0, 27, false)]
    public void PointsLinkOnlyWhenCloseAndNearlyUpright(float gap, float lean, bool valid)
    {
        var (stud, socket) = (Point(knob, Vector3.Zero, default), Point(tube, new(gap, 0, 0), new(lean, 0, 0)));
        Assert.Equal(valid, Connection.ConnectionValid(stud, socket));
    }

    [Theory]
    [InlineData(knob, 0.16f)]
    [InlineData(hollowKnobFitInPegHole, 0.16f)]
    [InlineData(squareAntiKnob, -0.16f)]
    [InlineData(tubeGap, 0)]
    public void APointIsApproachedFromAboveAKnobAndFromBelowASocket(Connection.ConnectionType type, float along)
    {
        var destination = Point(type, Vector3.One, new(90, 0, 0));
        // The offset follows the point's own up axis, here turned away from world up, and must not
        // grow with the scale of 3.
        destination.Transform.LocalScale = new(3, 3, 3);
        Near.Equal(destination.Transform.Up * along, Connection.GetPreconnectOffset(destination), 1e-5f);
    }

    [Fact]
    public void APartCollidesWithItsOwnBricksOtherPartsButNotThroughOtherShapes()
    {
        var brick = MakeBrick(1, 1, Vector3.Zero);
        var inner = brick.Object.AddChild("Inner").Add(new Part { brick = brick });
        inner.colliders.Add(inner.Object.AddChild("Shape").Add(new BoxCollider { Center = new(-0.4f, 0.5f, 0.4f), Size = new(0.5f, 0.5f, 0.5f) }));
        brick.parts.Add(inner);
        var lone = Point(knob, new(1, 2, 3), new(10, 20, 30));
        // The new colliders' poses are handed to physics before any overlap is asked for.
        Physics.SyncTransforms();

        Assert.Equal((true, false), (Part.IsColliding(brick.parts[0]), Part.IsColliding(brick.parts[0], [brick])));
        brick.parts[0].colliders.Clear();
        // A capsule of radius 1 at the origin does reach the inner box, so the false answer shows
        // that this shape is not tested.
        brick.parts[0].colliders.Add(new SceneObject("Other").Add(new CapsuleCollider { Radius = 1, Height = 2 }));
        Assert.False(Part.IsColliding(brick.parts[0]));

        ConnectionField.GetConnectedTransformation(lone, Top(brick).connections[0], out var position, out var rotation);
        // A point outside any field has nothing to align, so its own pose is the answer.
        Assert.Equal((lone.Transform.Position, lone.Transform.Rotation), (position, rotation));
        Assert.False(new SceneObject("Empty").Add<Brick>().IsLegacy());
        Assert.False(new SceneObject("Bare").Add(new Tube { part = inner }).IsVisible());
    }

    private static Connection Point(Connection.ConnectionType type, Vector3 position, Vector3 euler)
    {
        var owner = new SceneObject("Point");
        owner.Transform.SetPose(position, Quaternion.Euler(euler.X, euler.Y, euler.Z));
        return owner.Add(new Connection { connectionType = type });
    }
}
