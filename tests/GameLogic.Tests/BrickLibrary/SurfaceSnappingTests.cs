/*
 * Tests how BrickBuildingUtility.AlignBricks places a dragged selection under the pointer, along
 * with the bounds and grid helpers it is used with. AlignBricks moves nothing itself: it returns
 * an offset, a turn and a hit, which the tests apply before checking the resting place. To check,
 * they map the brick's position into the grid's frame and divide by Stud, so a snapped brick has
 * whole numbers on X and Z. The cases cover a tilted collider, a bare plane, a grazing ray and a
 * ray that reaches nothing.
 */
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

public class SurfaceSnappingTests : BrickTest
{
    private static readonly Ray Pointer = new(new(2.3f, 14, -5), new(-0.1f, -1, 0.5f));
    private static readonly Quaternion Tilt = Quaternion.Euler(20, 35, 10);

    [Fact]
    public void ASelectionRestsOnTheGridOfATiltedSurfaceBehindOtherBricksAndTriggers()
    {
        var table = new SceneObject("Table").Add(new BoxCollider { Size = new(40, 1, 40) });
        table.Transform.SetPose(new(0.3f, 2, 0.1f), Tilt);
        // A brick reaches from its origin towards minus X and plus Z, so this shift centres it on
        // the pointer's ray, in front of the table.
        MakeBrick(2, 2, Pointer.GetPoint(3) + new Vector3(Stud, 0, -Stud));
        // The trigger also lies on the ray, before the table, and must not stop it.
        new SceneObject("Zone").Add(new SphereCollider { Center = Pointer.GetPoint(6), Radius = 1, IsTrigger = true });

        // The grid starts at the centre of the table's top face, half a unit above its middle in
        // its own frame. The fallback plane must lose to the table.
        var hit = DropAndCheck(new Plane(Vector3.Up, 0), table.Transform.TransformPoint(new(0, 0.5f, 0)), Tilt);
        Assert.Same(table, hit.Collider);
    }

    /// <summary>A bare plane keeps the grid at the world origin and squares the brick to the world's axes, even when tipped.</summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(20, 15, 0)]
    [InlineData(20, 15, 2)]
    public void ABarePlaneLaysItsGridThroughTheWorldOriginAlongTheWorldAxes(float pitch, float roll, float height)
    {
        var normal = Quaternion.Euler(pitch, 0, roll) * Vector3.Up;
        var brick = MakeBrick(1, 1, new(0, 5, 0));
        var ray = new Ray(new(0, 20, 0), Vector3.Down);
        var (offset, turn, hit) = Unmoved([brick], () =>
        {
            BrickBuildingUtility.AlignBricks(brick, [brick], BrickBuildingUtility.ComputeBounds([brick]), brick.Transform.Position,
                Vector3.Zero, ray, new(normal, -height), out var o, out var r, out var h);
            return (o, r, h);
        });

        // The plane is given a distance of -height, so its points lie at +height along the normal.
        Assert.Equal(height, Vector3.Dot(normal, hit.Point), 3);
        Assert.Null(hit.Collider);
        Near.Equal(Vector3.UnitX, turn * Vector3.UnitX);

        brick.Transform.SetPose(brick.Transform.Position + offset, turn * brick.Transform.Rotation);
        // Frame with Y along the plane's normal and its origin at the world's, in which the grid
        // can be read off as X and Z.
        var intoGrid = Matrix4x4.FromPose(Vector3.Zero, Quaternion.FromTo(Vector3.Up, normal), Vector3.One).Inverse;
        var cell = intoGrid.TransformPoint(brick.Transform.Position) / Stud;
        // Y is copied from the cell itself, so only X and Z have to be whole.
        Near.Equal(Vector3.Round(cell) with { Y = cell.Y }, cell);
        // The brick rests at 0 along the normal even when the plane was hit at 2, because the grid
        // stays at the world origin.
        Assert.Equal(0, BrickBuildingUtility.ComputeBounds([brick], intoGrid).Min.Y, 3);
        if (pitch == 0)
        {
            Near.Equal(new(0, -5, 0), offset);
        }
    }

    [Fact]
    public void AGrazingRayDropsTheBrickWhereItMeetsTheSurface()
    {
        var brick = MakeBrick(1, 1, Vector3.Zero);
        var ray = new Ray(new(0, 2, 0), new(0, -2, 40));
        BrickBuildingUtility.AlignBricks(
            brick, [brick], default, default, Vector3.Up, ray, new(Vector3.Up, 0), out var offset, out _, out _);

        // The ray falls 2 while it runs 40 along Z, so it meets the plane at Z = 40.
        Near.Equal(new(0, 0, 40), offset);
    }

    [Fact]
    public void OverNothingTheBrickHangsFarOutOnTheRay()
    {
        var brick = MakeBrick(1, 1, Vector3.One);
        var ray = new Ray(new(0.7f, 300, 0), Vector3.Down);
        BrickBuildingUtility.AlignBricks(
            brick, [brick], default, default, default, ray, new(Vector3.Up, 0), out var offset, out var turn, out var hit);

        // The plane lies 300 below the ray's start and is not taken as a hit. The brick is put 250
        // along the ray, at height 50, with X still snapped from 0.7 to one Stud.
        Near.Equal(new(Stud, 50, 0), Vector3.One + offset);
        Assert.Equal((Quaternion.Identity, default(RayHit)), (turn, hit));
    }

    [Fact]
    public void BoundsSpanTheMappedOppositeCornersOnly()
    {
        var brick = MakeBrick(1, 1, new(2, 3, 4));
        // Shows where a brick's origin sits: at the bottom, at the corner with the greatest X and
        // the least Z.
        Assert.Equal(Bounds.FromMinMax(new(2 - Stud, 3, 4), new(2, 3 + Height, 4 + Stud)), BrickBuildingUtility.ComputeBounds([brick]));

        // Turned off the right angles, the two mapped corners span less than the turned box.
        brick.Transform.EulerAngles = new(0, 45, 0);
        // At 45 degrees the diagonal between the two corners falls along X, giving a width of Stud
        // times the root of 2 and no depth.
        Near.Equal(new(Stud * MathF.Sqrt(2), Height, 0), BrickBuildingUtility.ComputeBounds([brick]).Size);
        var cube = new Bounds(Vector3.Zero, Vector3.One * 2);
        Assert.All(BrickBuildingUtility.GetBoundingCorners(cube, Matrix4x4.CreateRotationY(MathF.PI / 4)), corner => Assert.Equal(0, corner.Z, 5));
        // An empty selection gives default bounds instead of failing.
        Assert.Equal(default, BrickBuildingUtility.ComputeBounds([]));
    }

    /// <summary>
    /// BU_5 still snaps down to 0 while 0.4 already snaps up to one Stud, so replacing the constant
    /// with the round number would change where bricks land.
    /// </summary>
    [Theory]
    [InlineData(BrickBuildingUtility.BU_5, 0)]
    [InlineData(0.4f, Stud)]
    [InlineData(3 * BrickBuildingUtility.BU_5, 2 * Stud)]
    public void TheGridPitchIsJustBelowItsRoundValue(float x, float snapped)
    {
        var point = new Vector3(x, 0.3f, 0);
        BrickBuildingUtility.AlignToGrid(ref point, Matrix4x4.Identity, Stud);
        // Only the position within the grid plane is snapped; the height of 0.3 comes through
        // unchanged.
        Assert.Equal(new(snapped, 0.3f, 0), point);
    }

    /// <summary>Drags a skewed stack of two by its upper brick, and checks how it comes to rest in the given grid.</summary>
    private static RayHit DropAndCheck(Plane fallback, Vector3 gridOrigin, Quaternion gridRotation)
    {
        var (held, below) = (MakeBrick(2, 2, new(0, Height, 0)), MakeBrick(2, 4, Vector3.Zero));
        var hand = new SceneObject("Hand").Transform;
        // Both bricks hang from one parent, so a single offset and turn applied to it moves the
        // stack as a rigid whole.
        held.Transform.SetParent(hand);
        below.Transform.SetParent(hand);
        // The extra 8, 25 and -6 degrees skew the stack against the grid. They are small enough
        // that the nearest square position is the grid's own rotation.
        hand.SetPose(new(1, 8, 1), gridRotation * Quaternion.Euler(8, 25, -6));

        HashSet<Brick> selection = [held, below];
        var (grab, bounds) = (new Vector3(-0.5f, 0.4f, 0.5f), BrickBuildingUtility.ComputeBounds(selection));
        var (offset, rotation, hit) = Unmoved(selection, () =>
        {
            BrickBuildingUtility.AlignBricks(
                held, selection, bounds, hand.Position, grab, Pointer, fallback, out var o, out var r, out var h);
            return (o, r, h);
        });
        // The turn is made about the hand's position, the same point that was passed to
        // AlignBricks as the pivot.
        hand.SetPose(hand.Position + offset, rotation * hand.Rotation);

        var cell = Matrix4x4.FromPose(gridOrigin, gridRotation, Vector3.One).Inverse.TransformPoint(below.Transform.Position) / Stud;
        Near.Equal(gridRotation, below.Transform.Rotation);
        // The lower brick must touch the surface, so its Y is 0, though the upper one is being
        // held.
        Near.Equal(Vector3.Round(cell) with { Y = 0 }, cell);
        // Snapping shifts the grabbed point by at most half a Stud on each of two axes, which is
        // 0.707 Stud along the diagonal.
        Assert.InRange(BrickBuildingUtility.DistancePointToRay(Pointer, held.Transform.Position + grab), 0, Stud * 0.71f);
        return hit;
    }
}
