namespace Vorn.Content;

/// <summary>
/// The box of pieces. Widths (x) and lengths (z) are in studs, heights in plates.
/// A new piece has its low corner at the origin and its front towards +Z.
/// </summary>
public static partial class Bricks
{
    /// <summary>World units from one stud to the next.</summary>
    public const float Stud = 0.5f;

    /// <summary>The height of a plate in world units.</summary>
    public const float PlateHeight = Stud * PlateInStuds;

    internal const float PlateInStuds = 0.4f;

    private const float BrickPlates = 3;

    public static BrickModel Brick(float width, float length, Plastic plastic) => Block(width, length, BrickPlates, plastic);

    public static BrickModel Plate(float width, float length, Plastic plastic) => Block(width, length, 1, plastic);

    /// <summary>A plate without studs.</summary>
    public static BrickModel Tile(float width, float length, Plastic plastic, float plates = 1) =>
        Mould(Shape.Box(new Vector3(width, plates * PlateInStuds, length), studs: false), plastic);

    /// <summary>A studded piece of any height.</summary>
    public static BrickModel Block(float width, float length, float plates, Plastic plastic) =>
        Mould(Shape.Box(new Vector3(width, plates * PlateInStuds, length), studs: true), plastic);

    /// <summary>Courses of bricks laid in a bond. It looks like many pieces and costs as little as one.</summary>
    public static BrickModel Wall(float width, float length, int courses, Plastic plastic) =>
        Block(width, length, courses * BrickPlates, plastic).Bonded();

    /// <summary>An upright rectangle without thickness that looks to the front: a sticker, or a window on a distant wall.</summary>
    public static BrickModel Print(float width, float plates, Plastic plastic)
    {
        var size = new Vector3(width, plates * PlateInStuds, 0);
        return Mould(new Shape(size, [Face.Rectangle(Vector3.Zero, Vector3.UnitX * size.X, Vector3.UnitY * size.Y)]), plastic);
    }

    /// <summary>A plate that narrows towards the front, straight on its left and slanting on its right.</summary>
    public static BrickModel Wedge(float width, float length, Plastic plastic, float plates = 1, float tip = 1)
    {
        Vector2[] outline = [new(0, 0), new(width, 0), new(tip, length), new(0, length)];
        return Mould(Shape.FromAbove(plates * PlateInStuds, [.. outline.Distinct()], studs: false), plastic);
    }

    /// <summary>Shows a model's mesh on an object, its glass included.</summary>
    public static MeshRenderer AddBricks(this SceneObject owner, Mesh mesh, StudDetail studs = StudDetail.Auto) =>
        owner.Add(new MeshRenderer
        {
            Mesh = mesh,
            Materials = mesh.SubMeshCount > 1 ? [Material.Plastic, Material.Glass] : [Material.Plastic],
            Studs = studs,
        });

    private static BrickModel Mould(Shape shape, Plastic plastic) => new([new Piece(shape, plastic, Matrix4x4.Identity)]);
}
