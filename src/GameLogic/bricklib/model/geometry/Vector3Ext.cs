namespace KOBUModelImporter;

/// <summary>Operations that treat each component of a vector by itself.</summary>
public static class Vector3Ext
{
    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>1 or -1 for each component; zero counts as positive.</summary>
    public static Vector3 Sign(this Vector3 v) => new(v.X >= 0 ? 1 : -1, v.Y >= 0 ? 1 : -1, v.Z >= 0 ? 1 : -1);

    public static Vector3 Clamp(this Vector3 v, float min, float max) => Vector3.Clamp(v, new Vector3(min), new Vector3(max));

    public static Vector3 Clamp01(this Vector3 v) => Clamp(v, 0, 1);

    /// <summary>The index of the component farthest from zero; a tie goes to the later one.</summary>
    public static int MajorAxis(this Vector3 v) => (int)MathUtils.GetMajorAxis(v);

    public static Vector3 SnapToMajorAxis(this Vector3 v) => MathUtils.SnapMajorAxis(v, keepSign: true);
}
