/*
 * Tests the search for the spot where held bricks would plug into others, as seen by a camera that
 * looks straight down unless a test moves it. The tests lay out bricks made by BrickTest, call
 * Search, and compare the pair of points it returns, or its absence. Search runs within Unmoved,
 * so each call also shows that trying out places leaves the bricks where they were.
 */
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

public class ConnectionSearchTests : BrickTest
{
    private readonly Camera _camera = new SceneObject("Camera").Add<Camera>();

    public ConnectionSearchTests() => _camera.Transform.SetPose(new(-Stud, 30, 3 * Stud), Quaternion.Euler(90, 0, 0));

    [Fact]
    public void TheBrickPlugsInWhereTheCameraSeesItAndCanBeLinkedThere()
    {
        var stage = new SceneObject("Stage").Transform;
        // The held brick starts off the grid by 0.1 both ways and is then tilted, so the search
        // must settle both place and turn.
        var (plate, held) = (MakeBrick(4, 8, Vector3.Zero), MakeBrick(2, 2, new(-Stud - 0.1f, 4, 3 * Stud + 0.1f)));
        held.Transform.EulerAngles = new(5, 8, 0);
        _camera.Transform.Position += new Vector3(-4, 0, -6);
        Array.ForEach<Component>([plate, held, _camera], member => member.Transform.SetParent(stage));
        // Turned only after all three hang on it, the stage carries bricks and camera along
        // together. The search must not depend on the world's axes.
        stage.SetPose(new(3, 2, 1), Quaternion.Euler(20, 40, 0));

        var (own, other) = Search([held], [held, plate]);
        // The search only proposes a pair of points; linking them is left to Join.
        Assert.False(own!.HasConnection());
        Assert.Equal([Top(plate)], Join(own, other!));

        // Seen from the side, the brick's place lies a little beyond the spot straight below it.
        Near.Equal(new(-Stud, Height, 4 * Stud), held.Transform.LocalPosition);
        // The plate has 4 * 8 = 32 knobs, and the 2 by 2 brick hides four of them.
        Assert.Equal(28, ShownKnobs(plate));
    }

    [Fact]
    public void APlaceWhereAnotherSelectedBrickWouldCollideIsPassedOver()
    {
        var (post, held) = (MakeBrick(1, 1, new(0, 0, 3 * Stud)), MakeBrick(1, 1, new(0, 4, 3 * Stud)));
        var follower = MakeBrick(1, 1, new(0, 4, 6 * Stud));
        var blocker = MakeBrick(1, 1, new(0, Height, 6 * Stud));
        // Without connectivity the follower cannot plug in and can only collide. Clearing the held
        // brick's top points leaves it just its socket.
        follower.parts[0].connectivity = null;
        Top(held).connections.Clear();

        // Plugging onto the post would lower both bricks from 4 to Height and put the follower
        // exactly where the blocker stands.
        Assert.Equal((null, null), Search([held, follower], [post]));
        // The colliders must be back in place too, and not just the transforms.
        Assert.Contains(follower.parts[0].colliders[0], Physics.OverlapSphere(new(-0.4f, 4.5f, 6.5f * Stud), 0.1f));

        // One stud further on, the blocker merely touches the follower's place, which does not
        // count as a collision.
        blocker.Transform.Position += Vector3.Forward * Stud;
        Assert.Equal((Bottom(held).connections[0], Top(post).connections[0]), Search([held, follower], [post]));
    }

    [Fact]
    public void ABlockedPlaceGivesWayToTheOneBesideIt()
    {
        var (plate, held) = (MakeBrick(1, 8, Vector3.Zero), MakeBrick(1, 1, new(0, 4, 3 * Stud + 0.3f)));
        MakeBrick(1, 4, new(0, Height, 0));

        // The upper brick covers points 0 to 3, among them the one nearest the held brick, so the
        // first free one is 4.
        Assert.Same(Top(plate).connections[4], Search([held], [plate]).Target);
    }

    [Fact]
    public void TheNearestBrickWinsAndTheTriesLimitTheSearch()
    {
        var held = MakeBrick(1, 1, new(0, 9, 3 * Stud));
        var (high, low, overturned) = (MakeBrick(2, 8, new(0, 3, 0)), MakeBrick(2, 8, Vector3.Zero), MakeBrick(2, 8, new(-2 * Stud, 7, 0)));
        // Rolled over, this brick lies nearest below the held one but turns its sockets upwards.
        // It must be passed over without using up the single try allowed further down.
        overturned.Transform.EulerAngles = new(0, 0, 180);

        Assert.Same(Top(high), Search([held], [low, overturned, high]).Target!.field);
        Assert.Same(Top(high), Search([held], [low, overturned, high], maxTries: 1).Target!.field);
        Assert.Null(Search([held], [low, overturned, high], maxTries: 0).Target);
        Assert.Null(Search([held], [MakeBrick(2, 2, new(9, 0, 0))]).Target);
        Assert.Null(Search([], [low]).Target);
    }

    private (Connection? Selected, Connection? Target) Search(HashSet<Brick> selection, Brick[] others, int maxTries = 3) =>
        Unmoved(selection.Concat(others), () => BrickBuildingUtility.FindBestConnection(selection, _camera, others, maxTries));
}
