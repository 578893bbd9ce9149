/*
 * Checks what becomes of a figure once it breaks into pieces, and of the driver's ragdoll when
 * thrown. The first two tests stand a walking figure, bring it into a pose or up to speed, call
 * Explode and then watch the pieces' bodies, colliders and renderers over time. The ragdoll is
 * built from its own template, and its limbs are measured against the hips.
 */
using KOBUMannik;
using Vorn.Content;

namespace Vorn.Tests;

public class ComingApartTests : FigureTest
{
    /// <summary>
    /// The hat is a piece of its own and one of those that start as triggers, so going without it
    /// lowers both counts by one.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 6)]
    [InlineData(false, 9, 5)]
    public void PiecesTakeTheFiguresPlaceTurnSolidAndStay(bool hasHat, int count, int triggers)
    {
        var figure = Stand(new PlayerMannikController(),
            new FigureKit(Cast.Nils.Outfit with { Hat = hasHat ? Cast.Nils.Outfit.Hat : null }));
        // Half a second of dancing moves the limbs, so the pieces must take over the current pose
        // to keep the middle in place.
        figure.PlaySpecialAnimation(MannikController.SpecialAnimation.Dance);
        Run(0.5f);
        var before = MiddleOf(figure);
        figure.Explode(3);
        // The repeated call must add no pieces, which the count below would show.
        figure.Explode(3);
        Assert.Equal(count, figure.GetAllInChildren<MeshRenderer>().Length);
        AssertNear(before, MiddleOf(figure), 0.001f);

        int Triggers() => figure.GetAllInChildren<BoxCollider>().Count(box => box.IsTrigger);
        FrameRate = 50;
        // At 50 frames a second this is 0.4 s. The pieces must turn solid in the very next frame,
        // by 0.42 s.
        Frames(20);
        Assert.Equal(triggers, Triggers());
        Frames();
        Assert.Equal(0, Triggers());
        Run(6);
        Assert.Equal(count, figure.GetAllInChildren<Body>().Count(piece => piece.WorldCenterOfMass.Y is > 0 and < 2));
    }

    [Fact]
    public void PiecesKeepAShareOfTheSpeedThenBlinkAndVanish()
    {
        var figure = Stand(new PlayerMannikController());
        Input.FeedKey(Key.Up, true);
        Run(0.5f);
        figure.Explode(0, removeDelay: 4, horizontalVelocityTransferRatio: 0.5f);
        var pieces = figure.GetAllInChildren<Body>();
        Frames(2);
        // Half the full running speed of 5. Single pieces may differ, hence the average.
        Assert.Equal(2.5f, pieces.Average(piece => piece.Velocity.Z), 0.4f);

        // About 2.83 s after the break all pieces still show. The windows below then bound the
        // first blink, its return and the removal.
        Run(2.8f);
        Assert.All(pieces, piece => Assert.True(piece.Require<MeshRenderer>().Enabled));
        RunUntil(() => !pieces[0].Require<MeshRenderer>().Enabled, withinSeconds: 0.8f);
        RunUntil(() => pieces[0].Require<MeshRenderer>().Enabled, withinSeconds: 0.15f);
        RunUntil(() => !pieces.Any(piece => piece.IsAlive()), withinSeconds: 1.4f);
    }

    [Fact]
    public void TheThrownDriverHoldsTogetherAndComesToRest()
    {
        var doll = new Template("Car", () => DriverFigure.Ragdoll(new SceneObject("Car").Transform).Root.Object).Instantiate()
            .Transform.GetChild(0);
        doll.Position = new(0, 2, -10);
        doll.Object.SetActive(true);
        var hips = doll.Find("Hips")!.Object.Require<Body>();
        hips.AddForce(new(0, 80, 100), ForceMode.Impulse);
        hips.AddTorque(Vector3.Right * 50, ForceMode.Impulse);
        // Collected once, as the same bodies are checked in each of the 480 frames, 8 s at 60 a
        // second.
        var limbs = doll.Object.GetAllInChildren<Body>();
        for (var frame = 0; frame < 480; frame++)
        {
            Frames();
            Assert.All(limbs, limb => AssertNear(hips.Transform.Position, limb.Transform.Position, 1.3f));
        }

        // The floor ends at 20, so the doll must come to rest on it.
        Assert.InRange(doll.Find("Body")!.Position.Z, -3, 19);
        Assert.InRange(hips.Position.Y, 0.1f, 0.8f);
        AssertNear(Vector3.Zero, hips.Velocity, 0.3f);
    }

    /// <summary>The mean of all the vertices that show, in the world.</summary>
    private static Vector3 MiddleOf(Component figure)
    {
        // Each vertex weighs the same, so finely meshed pieces count for more. Aggregate throws if
        // there are no vertices.
        var points = figure.GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray().Select(vertex => renderer.Transform.TransformPoint(vertex.Position)))
            .ToList();
        return points.Aggregate(Vector3.Add) / points.Count;
    }
}
