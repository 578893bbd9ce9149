/*
 * Tests the meshes built from brick models through their geometry alone. The private Triangles
 * helper turns a mesh into corners with area vectors, and from those the tests judge closure,
 * facing, stud coverage and slope direction. Expected values are counted in studs, so a change to
 * face culling or placement shows up as a wrong sum.
 */
using Vorn.Content;
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Tests;

public sealed class BrickKitTests
{
    [Fact]
    public void EveryShapeIsClosedAndFacesOutwardsHoweverItIsPlaced()
    {
        BrickModel[] shapes =
        [
            Brick(2, 4, Red), Wall(3, 2, 2, Red), Wedge(3, 4, Red), Slope(2, 3, Red), Slope(2, 1, Red), InvertedSlope(2, 3, Red),
            Curve(2, 3, Red), Ridge(2, 4, Red), Pyramid(4, 4, Red), Pyramid(4, 6, Red),
            Pyramid(4, 6, Red, inset: 1), Arch(1, 6, Red, plates: 6),
            Round(2, Red), Cone(2, Red), Cone(1, Red, top: 3), Dome(4, Red), Ball(3, Red),
        ];
        // Mirroring reverses the winding unless the mesh builder corrects it, so each shape is
        // tried plain, mirrored and tilted off the axes.
        Assert.All(shapes.SelectMany(shape => new[] { shape, shape.Mirrored(), shape.Tilted(30, 70).At(5, 2, -3) }), model =>
        {
            var triangles = Triangles(model.ToMesh());
            // The area vectors of a closed surface cancel out; a missing face leaves its own area
            // as the remainder.
            Assert.InRange(triangles.Aggregate(Vector3.Zero, (sum, triangle) => sum + triangle.Area).Length(), 0, 0.001f);
            // Corner dotted with area, summed over a closed surface, is three times the enclosed
            // volume, and it turns negative when the winding faces inwards.
            Assert.True(triangles.Sum(triangle => Vector3.Dot(triangle.Corner.Position, triangle.Area)) > 0, "It is inside out.");
            Assert.All(triangles, triangle => Assert.True(Vector3.Dot(triangle.Corner.Normal, triangle.Area) > 0));
        });
    }

    [Fact]
    public void OnlyWhatIsReallyCoveredIsLeftOut()
    {
        // The plate has 16 studs. A 2 by 3 tile hides six, leaving 10; shifted by half a stud, a 2
        // by 2 tile fully covers only two, leaving 14. A raised tile or glass hides none. The
        // brick hides four but brings four, and the slope hides six and brings two.
        var plate = Plate(4, 4, Grey);
        (BrickModel Model, float Studs)[] cases =
        [
            (plate, 16),
            ([plate, Brick(2, 2, Red).At(1, 1, 1)], 16),
            ([plate, Tile(2, 3, Red).At(0, 1, 0)], 10),
            ([plate, Tile(2, 2, Red).At(0.5f, 1, 0)], 14),
            ([plate, Tile(2, 2, Red).At(0, 2, 0)], 16),
            ([plate, Tile(2, 2, Glass).At(0, 1, 0)], 16),
            ([plate, Slope(2, 3, Red).Facing(Side.Left).At(0, 1, 0)], 12),
            (plate.Smooth(), 0),
        ];
        Assert.All(cases, entry =>
        {
            var studded = Triangles(entry.Model.ToMesh()).Where(triangle => triangle.Corner.Finish.HasFlag(Finish.Studs));
            // Dividing by the area of one stud cell turns the studded surface into a number of
            // studs.
            Assert.Equal(entry.Studs, studded.Sum(triangle => triangle.Area.Length()) / (Stud * Stud), 0.01f);
        });

        // Three bricks in a row lose the four faces between them.
        Assert.Equal(2 * (3 * 6 - 4), Brick(2, 2, Red).Repeated(3, z: 2).ToMesh().TriangleCount);
    }

    [Theory]
    [InlineData(Side.Front, 0, 1)]
    [InlineData(Side.Right, 1, 0)]
    [InlineData(Side.Back, 0, -1)]
    [InlineData(Side.Left, -1, 0)]
    public void ATurnedSlopeFallsTowardsItsSideAndKeepsItsCorner(Side side, float x, float z)
    {
        var mesh = Slope(2, 4, Red).Facing(side).At(2, 3, -4).ToMesh();
        // A normal with a middling Y belongs to the slant; walls have 0 and flat tops 1.
        var slant = Triangles(mesh).First(triangle => triangle.Corner.Normal.Y is > 0.1f and < 0.99f).Corner.Normal;

        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), (slant with { Y = 0 }).Normalized), 0, 0.001f);
        // Whichever way the slope is turned, its lowest corner stays at the place given: 2 studs,
        // 3 plates and -4 studs are 1, 0.6 and -2 in world units.
        Assert.InRange(Vector3.Distance(new Vector3(1, 0.6f, -2), mesh.Bounds.Min), 0, 0.001f);
    }

    [Fact]
    public void GlassIsDrawnApartFromThePlastic()
    {
        var mesh = BrickModel.Of(Brick(1, 1, Glass), Brick(1, 1, Red).At(3, 0, 0)).ToMesh();

        Assert.All(mesh.IndicesOf(0).ToArray(), index => Assert.Equal(Red.Colour, mesh.Vertices[index].Colour));
        // A box has six faces of two triangles, thus 36 indices, and the glass keeps them in the
        // second index list.
        Assert.Equal(Enumerable.Repeat(Glass.Colour, 36), mesh.IndicesOf(1).ToArray().Select(index => mesh.Vertices[index].Colour));
    }

    /// <summary>
    /// Half the cross product of two edges has the triangle's area as its length and the winding's
    /// facing as its direction.
    /// </summary>
    private static List<(Vertex Corner, Vector3 Area)> Triangles(Mesh mesh) => [.. mesh.Indices.ToArray().Chunk(3).Select(corners =>
    {
        var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
        return (a, Vector3.Cross(b.Position - a.Position, c.Position - a.Position) / 2);
    })];
}
