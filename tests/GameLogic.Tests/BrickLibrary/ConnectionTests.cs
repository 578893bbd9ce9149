using KOBUModelImporter;
using static KOBUModelImporter.Connection.ConnectionType;

namespace Vorn.Tests.BrickLibrary;

public class ConnectionTests : BrickTest
{
    private static readonly Vector3 Aside = new(10, 3, 0);

    [Fact]
    public void TypesFitBothWaysExceptForTheTubeGap()
    {
        var types = Enum.GetValues<Connection.ConnectionType>();
        var fits = (from a in types from b in types where Connection.MatchTypes(a, b) select (a, b)).ToList();

        Assert.Equal(37, fits.Count);
        Assert.Equal([(bottomTube, tubeGap)], fits.Where(pair => !fits.Contains((pair.b, pair.a))));
        Assert.Equal([hollowKnob, hollowKnobFitInPegHole], types.Where(type => Connection.MatchTypes(secondaryPin, type)));
    }

    [Fact]
    public void TheGridRunsAgainstXAndRoundsHalvesToEven()
    {
        var field = Top(MakeBrick(2, 1, Aside));

        Assert.Equal(new(2, 2), ConnectionField.ToGridPos(new Vector3(-1.5f, 9, 2.5f) * BrickBuildingUtility.BU_5));
        Assert.Same(field.connections[1], field.GetConnectionAt(Aside + new Vector3(-1.3f, 0, 0.3f)));
        Assert.All([new(-2, 2), new(6, 0), new(1, 3), new GridPoint(2, 1)], cell => Assert.Null(field.GetConnectionAt(cell)));
    }

    [Theory]
    [InlineData(Red, Red, true)]
    [InlineData(Glass, Red, false)]
    [InlineData(Red, Glass, false)]
    public void JoiningLinksEveryTouchingPointAndHidesWhatOpaquePlasticCovers(int lowerColour, int upperColour, bool hides)
    {
        var (lower, upper) = (MakeBrick(2, 4, Vector3.Zero, lowerColour), MakeBrick(2, 2, Aside, upperColour));
        lower.Transform.EulerAngles = new(15, 30, 0);

        Assert.Equal([Top(lower)], Join(Bottom(upper).connections[0], Top(lower).connections[0]));
        Assert.Equal(Top(lower).connections[..4], Bottom(upper).connections.Select(point => point.GetConnection()));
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
        var blocker = MakeBrick(1, 1, new(-Stud, Height, Stud));
        var (socket, blocked, beside) = (Bottom(upper).connections[0], Top(lower).connections[0], Top(lower).connections[4]);

        Assert.Empty(Unmoved([upper], () => ConnectionField.Connect(socket, blocked)));
        Assert.False(socket.HasConnection());
        Assert.True(Unmoved([upper], () => ConnectionField.IsConnectionValid(socket, blocked, [blocker])));
        Assert.True(ConnectionField.IsConnectionValid(socket, beside));
        Assert.False(ConnectionField.IsConnectionValid(socket, Top(upper).connections[0]));
    }

    [Fact]
    public void APartnerIsFreedWhenReplacedOrDestroyed()
    {
        var (first, second, upper) = (MakeBrick(1, 1, Vector3.Zero), MakeBrick(1, 1, -Aside), MakeBrick(1, 1, Aside));
        var socket = Bottom(upper).connections[0];
        socket.Connect(Top(first).connections[0]);
        Top(second).connections[0].Connect(socket);
        Assert.Equal((1, 0), (ShownKnobs(first), ShownKnobs(second)));

        upper.Object.Destroy();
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
        Assert.Equal([bridge, left, right], left.GetConnectedBricks(recursive: true).ToList());

        bridge.parts[0].legacy = true;
        Assert.Equal([bridge], left.GetConnectedBricks(recursive: true));

        left.Transform.Position += Vector3.Up * 0.11f;
        right.Transform.Position += Vector3.Up * 0.09f;
        Assert.Equal([Bottom(left)], Top(bridge).DisconnectAllInvalid());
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

        Assert.Equal(tips, ConnectionField.AlignRotation(source, destination, out var rotation));
        Near.Equal(tips ? Quaternion.Identity : source.Rotation, rotation);
    }
}
