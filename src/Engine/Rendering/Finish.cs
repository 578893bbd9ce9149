namespace Vorn.Engine;

/// <summary>How a face of a lit mesh is moulded and how it takes the light; the same on all of its corners.</summary>
[Flags]
public enum Finish
{
    Plastic = 0,

    /// <summary>A stud stands in the middle of every unit cell of <see cref="Vertex.Uv"/>.</summary>
    Studs = 1,

    /// <summary>Every other row of bricks is shifted by half a brick, as in a wall.</summary>
    Staggered = 2,

    Matte = 4,
    Metal = 8,

    /// <summary>Shines in its own colour, like a lamp.</summary>
    Glow = 16,
}
