/*
 * Keeps a group's import settings beside a second set of reimport values, and draws its culling
 * views as wire shapes. After each frame OnAfterFrame checks the processed flag and the
 * optimisation bits, then hands each view to DrawView, which picks a frustum or a box. The drawing
 * only reads the fields, so changes to a view show up the next time it is drawn.
 */
namespace KOBUModelImporter;

/// <summary>Records how one group of a model was imported, and how it should be next time.</summary>
public class ModelGroup : Component
{
    /// <summary>The optimisations that depend on the culling views.</summary>
    public static readonly Optimizations CameraBasedGeometryRemovalOptimizations =
        Optimizations.RemoveTubesAndPins | Optimizations.RemoveKnobs | Optimizations.RemoveInvisible | Optimizations.BackfaceCulling;

    public static readonly Optimizations DefaultEnvironmentOptimizations = Optimizations.Everything;
    /// <summary>
    /// Clears bit 8 alone and leaves the other bits set, so the views still matter to a static
    /// group.
    /// </summary>
    public static readonly Optimizations DefaultStaticOptimizations = Optimizations.Everything & ~Optimizations.BackfaceCulling;

    private static readonly Colour ViewColour = new(0, 1, 1, 1);

    public string groupName = "";
    public string parentName = "";
    public int number;
    public GroupType type;
    public bool randomizeRotation;
    public bool lightmapped;
    public bool preferLegacy;
    public int lod;
    public Optimizations optimizations = Optimizations.Everything;
    public bool randomizeNormals;
    public bool processed;
    public string absoluteFilePath = "";
    public string relativeFilePath = "";
    public GroupType reimportType;
    public bool reimportRandomizeRotation;
    public bool reimportLightmapped;
    public bool reimportPreferLegacy;
    public int reimportLod;
    public List<CullingCameraConfig> views = [];

    [Flags]
    public enum Optimizations
    {
        None = 0,
        RemoveTubesAndPins = 1,
        RemoveKnobs = 2,
        RemoveInvisible = 4,
        BackfaceCulling = 8,
        SortFrontToBack = 16,
        /// <summary>
        /// Minus one sets all bits, so a test for any single flag succeeds, including one added
        /// later.
        /// </summary>
        Everything = -1,
    }

    /// <summary>Outlines the culling views, for as long as they can still affect the group.</summary>
    protected override void OnAfterFrame()
    {
        // The mask is 1 + 2 + 4 + 8 = 15, so a group with only SortFrontToBack (16) gives 0 and
        // draws nothing.
        if (processed || (optimizations & CameraBasedGeometryRemovalOptimizations) == 0)
        {
            return;
        }

        foreach (var view in views)
        {
            DrawView(view);
        }
    }

    private static void DrawView(CullingCameraConfig view)
    {
        // Unit scale keeps ranges and sizes in world units.
        var frame = Matrix4x4.FromPose(view.position, view.rotation, Vector3.One);
        if (view.perspective)
        {
            Overlay.WireFrustum(frame, view.fov, view.minRange, view.maxRange, view.aspect, ViewColour);
            return;
        }

        // The box is centred on its middle, not on the camera: ranges 1 and 9 put it 5 ahead along
        // the view's z axis, 8 deep.
        var centre = Vector3.UnitZ * (view.minRange + view.maxRange) / 2;
        // Doubling turns the half height into a full one: size 3 with aspect 2 gives 12 wide and 6
        // high.
        var size = new Vector3(view.size * 2 * view.aspect, view.size * 2, view.maxRange - view.minRange);
        Overlay.WireBox(frame, centre, size, ViewColour);
    }
}
