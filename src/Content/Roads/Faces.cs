namespace Vorn.Content;

/// <summary>Flat faces of any size that look as if they were laid from bricks, lined up with the axes of the mesh.</summary>
internal static class Faces
{
    private static readonly Vector2 Bond = new(4, 1.2f);

    extension(Mesh mesh)
    {
        /// <summary>An upward face that slopes along z.</summary>
        /// <param name="pieces">The size of one piece in studs.</param>
        public void Top(float left, float right, float near, float far, float nearY, float farY,
            Plastic plastic, Vector2 pieces, bool studs = false)
        {
            var normal = new Vector3(0, far - near, nearY - farY).Normalized;
            var finish = plastic.Finish | (studs ? Finish.Studs : 0);
            Vertex Corner(float x, float y, float z) =>
                new(new(x, y, z), normal, plastic.Colour, new Vector2(x, z) / Bricks.Stud, pieces, finish);
            mesh.AddQuad(Corner(left, nearY, near), Corner(left, farY, far), Corner(right, farY, far), Corner(right, nearY, near));
        }

        /// <summary>A wall that faces the camera, with a top and a foot that may both slope.</summary>
        public void Front(float x, float near, float far, Vector2 top, Vector2 foot, Plastic plastic)
        {
            Vertex Corner(float y, float z) => WallCorner(new(x, y, z), Vector3.Right, z, plastic);
            if (top.X > foot.X || top.Y > foot.Y)
            {
                mesh.AddQuad(Corner(foot.X, near), Corner(top.X, near), Corner(top.Y, far), Corner(foot.Y, far));
            }
        }

        /// <summary>A wall across the road's direction, between the heights before and after it; it faces the lower side.</summary>
        public void Step(float z, float left, float right, float before, float after, Plastic plastic)
        {
            Vertex Corner(float x, float y) => WallCorner(new(x, y, z), after > before ? Vector3.Back : Vector3.Forward, x, plastic);
            if (before != after)
            {
                mesh.AddQuad(Corner(left, before), Corner(left, after), Corner(right, after), Corner(right, before));
            }
        }

        /// <summary>The four faces of a box that the camera can see from above.</summary>
        public void Box(Vector3 min, Vector3 max, Plastic plastic, bool studs = true)
        {
            mesh.Top(min.X, max.X, min.Z, max.Z, max.Y, max.Y, plastic, new Vector2(4), studs);
            mesh.Front(max.X, min.Z, max.Z, new Vector2(max.Y), new Vector2(min.Y), plastic);
            mesh.Step(min.Z, min.X, max.X, min.Y, max.Y, plastic);
            mesh.Step(max.Z, min.X, max.X, max.Y, min.Y, plastic);
        }
    }

    private static Vertex WallCorner(Vector3 position, Vector3 normal, float along, Plastic plastic) =>
        new(position, normal, plastic.Colour, new Vector2(along, position.Y) / Bricks.Stud, Bond, plastic.Finish | Finish.Staggered);
}
