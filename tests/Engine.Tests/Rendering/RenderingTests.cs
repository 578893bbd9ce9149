/*
 * Checks the geometry and bookkeeping behind drawing: camera projection, combining and
 * transforming meshes, and the materials and running list of renderers. The tests call these
 * directly and run no frames. Expected values follow from simple shapes placed by hand.
 */
namespace Vorn.Tests;

public class RenderingTests : HostedTest
{
    [Fact]
    public void A_camera_projects_both_ways_from_the_bottom_left()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, Target = new RenderTexture(400, 200) });
        camera.Transform.Position = new Vector3(10, 0, 0);
        camera.Transform.LookAt(Vector3.Zero);
        var point = new Vector3(0, 5, 10);

        var onScreen = camera.WorldToScreen(point);

        // The point is 10 ahead, 10 to the right and 5 up. At 90 degrees the view at that depth is
        // 10 high and 20 wide from its middle, so x = 200 + 200 / 2 = 300 and y = 100 + 100 / 2 =
        // 150. The third value is the depth.
        Assert.Equal(0, Vector3.Distance(new Vector3(300, 150, 10), onScreen), 0.01);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0.001);
        // A point behind the camera is told apart by its negative depth.
        Assert.True(camera.WorldToScreen(new Vector3(20, 0, 0)).Z < 0);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_mirrored_and_stretched_copy_keeps_its_sub_meshes_facing_outwards()
    {
        var normal = Vector3.One.Normalized;
        var triangle = new Mesh();
        triangle.AddTriangle(
            new Vertex(Vector3.UnitX, normal, Colour.White),
            new Vertex(Vector3.UnitY, normal, Colour.White),
            new Vertex(Vector3.UnitZ, normal, Colour.White));

        // The negative scale mirrors the triangles, which turns their winding round, so
        // Transformed has to swap it back. The stretch by 4 also tilts the normal, from (1, 1, 1)
        // to the direction (-1, 0.25, 1).
        var copy = Mesh.Combine(triangle, new Mesh(), triangle).Transformed(Matrix4x4.CreateScale(-1, 4, 1));

        // The empty mesh keeps its place as a sub-mesh, so the indices of the others do not shift.
        Assert.Equal([3, 0, 3], Enumerable.Range(0, copy.SubMeshCount).Select(i => copy.IndicesOf(i).Length));
        Assert.Equal(Bounds.FromMinMax(new Vector3(-1, 0, 0), new Vector3(0, 4, 1)), copy.Bounds);
        var corners = Array.ConvertAll(copy.IndicesOf(2).ToArray(), index => copy.Vertices[index]);
        var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Normalized;
        // Gives -1 if the winding was not swapped, and less than 1 if the normal was scaled like a
        // position.
        Assert.Equal(1, Vector3.Dot(facing, corners[0].Normal), 0.0001);
    }

    [Fact]
    public void Renderers_share_nothing_that_one_of_them_changes_and_leave_the_list_when_switched_off()
    {
        var renderers = Array.ConvertAll(new int[3], _ => new SceneObject("Model").Add<MeshRenderer>());

        // Changing OwnMaterial must give this renderer a material of its own; the next one still
        // sees no texture.
        renderers[0].OwnMaterial.SetTexture(Material.BaseMap, new Texture(1, 1));
        renderers[0].Enabled = false;
        renderers[2].Enabled = false;

        Assert.NotNull(renderers[0].OwnMaterial.Texture);
        Assert.Null(renderers[1].Material.Texture);
        Assert.Equal([renderers[1]], MeshRenderer.Running);
    }
}
