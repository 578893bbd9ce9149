// Measuring meshes, and building one stage of a group.
public sealed partial class BrickController
{
    public Vector3 GetMainBodyMeshCenter => BaseBodyMesh is null ? Vector3Zero : FindMeshCenter(BaseBodyMesh.Transform);

    public Vector3 GetMainBodyMeshCenterSize => BaseBodyMesh is null ? Vector3Zero : FindMeshSize(BaseBodyMesh.Transform);

    /// <summary>The shift that would centre the first mesh on or below a transform.</summary>
    public Vector3 FindMeshCenter(Transform paramObject) =>
        BoundsOf(paramObject) is { } bounds
            ? Vector3Zero + (paramObject.LocalPosition - bounds.Center) * paramObject.LocalScale.X
            : Vector3Zero;

    /// <summary>
    /// Returns the mesh's own bounds without the transform's scale, unlike FindMeshCenter, which
    /// multiplies by it. Zero means that no mesh was found.
    /// </summary>
    public Vector3 FindMeshSize(Transform paramObject) => BoundsOf(paramObject)?.Size ?? Vector3Zero;

    /// <summary>
    /// Builds a stage that is whole and at rest. BasePartPrefab must contain a Body with a
    /// BoxCollider on the same object and a SyncTransform; they may be inactive. The body stays off
    /// and the sync disabled until BrickGroup releases the stage.
    /// </summary>
    public BrickGroup.DetachingStageObject InitializePart(Template paramObj, float paramHealth, Transform paramParent)
    {
        var holder = PlaceUnder(paramParent, BasePartPrefab);
        holder.Name = paramObj.Name;
        var rigid = holder.GetInChildren<Body>(includeInactive: true)!;
        rigid.Object.SetActive(false);
        var sync = holder.GetInChildren<SyncTransform>(includeInactive: true)!;
        sync.syncScale = false;
        sync.Enabled = false;

        // The bricks go under the sync's transform, so that they move with the body once the sync
        // is enabled.
        var (centre, size) = Measure(PlaceUnder(sync.Transform, paramObj));
        var box = rigid.Require<BoxCollider>();
        (box.Center, box.Size) = (centre, size);
        return new()
        {
            Object = holder,
            Rigid = rigid,
            TransformSync = sync,
            LocalObjectCenter = centre,
            MaxHealth = paramHealth,
            Health = paramHealth,
        };
    }

    private static Bounds? BoundsOf(Transform transform) => transform.Object.GetInChildren<MeshRenderer>()?.Mesh?.Bounds;

    private SceneObject PlaceUnder(Transform parent, Template template)
    {
        var placed = template.Instantiate(parent);
        placed.Transform.SetLocalPose(Vector3Zero, Quaternion.Euler(Vector3Zero));
        // Measure skips anything moved or scaled, so without this reset a mesh on the placed
        // object itself could be left out.
        placed.Transform.LocalScale = Vector3.One;
        return placed;
    }

    /// <summary>The mean centre and the greatest size of the meshes that sit unmoved and unscaled; a unit box if there are none.</summary>
    private (Vector3 Centre, Vector3 Size) Measure(SceneObject bricks)
    {
        var sum = Vector3Zero;
        var size = Vector3Zero;
        var count = 0;
        foreach (var renderer in bricks.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Transform.LocalPosition == Vector3Zero && renderer.Transform.LocalScale == Vector3.One)
            {
                // FindMeshCenter gives position minus centre, so for these unmoved meshes
                // subtracting it adds the centre. Centres at heights 1 and 3 sum to 4 and average
                // 2.
                sum -= FindMeshCenter(renderer.Transform);
                // Taken axis by axis: (1, 1, 4) and (2, 1, 3) give (2, 1, 4).
                size = Vector3.Max(size, FindMeshSize(renderer.Transform));
                count++;
            }
        }

        // The check also avoids a division by zero.
        return count == 0 ? (Vector3Zero, Vector3.One) : (sum / count, size);
    }
}
