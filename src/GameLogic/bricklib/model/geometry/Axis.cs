namespace KOBUModelImporter;

/// <summary>A coordinate axis, or a combination of them.</summary>
public enum Axis
{
    None = -1,
    X,
    Y,
    Z,
    XY,
    XZ,
    YZ,
    XYZ,
}
