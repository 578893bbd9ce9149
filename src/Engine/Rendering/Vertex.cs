namespace Vorn.Engine;

/// <summary>A corner of a mesh, with what the plastic shading needs to draw seams and studs on a flat face.</summary>
public struct Vertex(
    Vector3 position, Vector3 normal, Colour32 colour, Vector2 uv = default, Vector2 brick = default, Finish finish = Finish.Plastic)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Colour32 Colour = colour;

    /// <summary>The place on the face in studs or, under a textured material, in the texture from (0, 0) at its top left.</summary>
    public Vector2 Uv = uv;

    /// <summary>The size of one brick's face in studs. Seams run where <see cref="Uv"/> is a multiple of it; 0 gives none.</summary>
    public Vector2 Brick = brick;

    public Finish Finish = finish;
}
