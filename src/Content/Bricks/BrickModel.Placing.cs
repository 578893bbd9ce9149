namespace Vorn.Content;

public sealed partial class BrickModel
{
    /// <summary>Moved by studs across, plates up and studs along.</summary>
    public BrickModel At(float x, float y, float z) => Moved(Offset(x, y, z));

    /// <summary>Moved so that the middle of its footprint is at x and z, and raised by y plates.</summary>
    public BrickModel Centred(float x = 0, float y = 0, float z = 0)
    {
        var (min, max) = Extent();
        return Moved(Offset(x, y, z) - ((min + max) / 2) with { Y = 0 });
    }

    /// <summary>Turned on the spot so that its front looks to a side; the low corner of its footprint stays where it was.</summary>
    public BrickModel Facing(Side side) => KeepingCorner(Turned(90 * (int)side));

    /// <summary>Tipped forwards on the spot, so that its top looks to a side; its low corner stays where it was.</summary>
    public BrickModel Lying(Side topTowards) => KeepingCorner(Tilted(pitch: 90).Turned(90 * (int)topTowards));

    /// <summary>Turned about the upright axis through the origin; 90 degrees take the front to the right.</summary>
    public BrickModel Turned(float degrees) => Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Tilted about the origin, in degrees: a positive pitch dips the front, a positive roll lifts the right.</summary>
    public BrickModel Tilted(float pitch = 0, float roll = 0) =>
        Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(roll)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(pitch)));

    /// <summary>Its mirror image on the other side of x = 0.</summary>
    public BrickModel Mirrored() => Transformed(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Itself and its mirror image on the other side of x = 0.</summary>
    public BrickModel BothSides() => [this, Mirrored()];

    /// <summary>Itself and its mirror image on the other side of z = 0.</summary>
    public BrickModel BothEnds() => [this, Transformed(Matrix4x4.CreateScale(1, 1, -1))];

    /// <summary>A row of copies, each one step further than the last.</summary>
    public BrickModel Repeated(int count, float x = 0, float y = 0, float z = 0) => Of(count, i => At(i * x, i * y, i * z));

    /// <summary>Copies spread evenly around the upright axis through the origin.</summary>
    public BrickModel Around(int count) => Of(count, i => Turned(360f * i / count));

    /// <summary>Larger or smaller about the origin, studs and all.</summary>
    public BrickModel Scaled(float factor) => Transformed(Matrix4x4.CreateScale(factor));

    private static Vector3 Offset(float x, float y, float z) => new(x, y * Bricks.PlateInStuds, z);

    private BrickModel KeepingCorner(BrickModel turned) => turned.Moved(Extent().Min - turned.Extent().Min);

    private BrickModel Moved(Vector3 studs) => Transformed(Matrix4x4.CreateTranslation(studs));

    private BrickModel Transformed(Matrix4x4 matrix) => Each(piece => piece with { Place = piece.Place * matrix });
}
