/*
 * Builds loose pieces of a figure. CreateMeshGO merges the renderers into a new object and hides
 * the originals, box colliders follow as child objects, and AddAndMoveRigidBody comes last to set
 * the piece moving. The two Explode methods run these steps with boxes from different sources: the
 * joints of a two-bone constraint, or lists of bones, centres and sizes.
 */
namespace KOBUMannik;

public static partial class MannikExploder
{
    public static void ExplodeWithTwoBoneIKConstraint(
        Transform parent, string name, List<Transform> geometry, TwoBoneConstraint constraint, float colliderWidth,
        Vector3 speed, float angularSpeed, float spreadForce, float removeDelay)
    {
        var piece = CreateMeshGO(name, geometry, removeDelay, bakeMesh: true);
        // One box spans root to middle and the next middle to tip, so a bent limb keeps its bend.
        AddOrientedColliderFromTwoPositions(piece, constraint.Middle.Position, constraint.Root.Position, colliderWidth);
        AddOrientedColliderFromTwoPositions(piece, constraint.Tip.Position, constraint.Middle.Position, colliderWidth);
        AddAndMoveRigidBody(piece, parent, speed, angularSpeed, spreadForce);
    }

    /// <summary>The four collider lists run in step.</summary>
    public static void ExplodeWithTransforms(
        Transform parent, string name, List<Transform> geometry, List<Transform> bones, List<Vector3> centres, List<Vector3> sizes,
        List<bool> initialTriggers, Vector3 speed, float angularSpeed, float spreadForce, float removeDelay, bool bakeMesh = true)
    {
        var piece = CreateMeshGO(name, geometry, removeDelay, bakeMesh);
        for (var i = 0; i < bones.Count; i++)
        {
            AddOrientedColliderFromTransform(piece, bones[i], centres[i], sizes[i], initialTriggers[i]);
        }

        AddAndMoveRigidBody(piece, parent, speed, angularSpeed, spreadForce);
    }

    /// <summary>Hides the geometry and makes one object that looks like it: as it is posed now, or, unbaked, as it was modelled.</summary>
    public static SceneObject CreateMeshGO(string name, List<Transform> geometry, float removeDelay, bool bakeMesh)
    {
        var renderers = geometry.ConvertAll(part => part.Object.Require<MeshRenderer>());
        // The new object hangs beside the first part, so the list must not be empty.
        var piece = new SceneObject(name, geometry[0].Parent);
        var meshes = new List<Mesh>();
        foreach (var renderer in renderers)
        {
            var mesh = renderer.Mesh ?? new Mesh();
            // Baking carries the vertices through world space into the piece's own, so the merged
            // mesh appears where the parts were.
            meshes.Add(bakeMesh ? mesh.Transformed(renderer.MeshToWorld * piece.Transform.WorldToLocal) : mesh);
            renderer.Object.SetActive(false);
        }

        piece.Add(new MeshRenderer { Mesh = Mesh.Combine(meshes), Materials = [.. renderers.Select(renderer => renderer.Material)] });
        if (removeDelay > 0)
        {
            piece.Add(new BlinkAndDestroy { timeLeft = removeDelay });
        }

        return piece;
    }

    /// <summary>
    /// The box's Z axis runs along the line between the points: (0, 0, 3) and (0, 0, 1) give a
    /// centre at (0, 0, 2) and a length of 2.
    /// </summary>
    public static void AddOrientedColliderFromTwoPositions(SceneObject piece, Vector3 a, Vector3 b, float colliderWidth) =>
        ColliderObject(piece, (a + b) / 2, Quaternion.LookRotation(a - b))
            .Add(new BoxCollider { Size = new Vector3(colliderWidth, colliderWidth, Vector3.Distance(a, b)) });

    public static void AddOrientedColliderFromTransform(SceneObject piece, Transform bone, Vector3 centre, Vector3 size,
        bool colliderInitialTrigger)
    {
        var holder = ColliderObject(piece, bone.Position, bone.Rotation);
        holder.Add(new BoxCollider { Center = centre, Size = size, IsTrigger = colliderInitialTrigger });
        if (colliderInitialTrigger)
        {
            // It sits on the holder because it looks for the collider on its own object. Its
            // countdown from 20 makes the box solid on the 21st physics step.
            holder.Add(new EnableCollider());
        }
    }

    public static void AddAndMoveRigidBody(SceneObject piece, Transform parent, Vector3 speed, float angularSpeed, float spreadForce)
    {
        var body = piece.Add<Body>();
        body.AddForce(speed, ForceMode.VelocityChange);
        // Degrees become radians, 180 to about 3.14, and VelocityChange leaves mass out, so light
        // and heavy pieces start alike.
        body.AddLocalTorque(Vector3.Up * angularSpeed * Maths.DegToRad, ForceMode.VelocityChange);
        body.AddExplosionForce(spreadForce, parent.Position, radius: 0, lift: 0, ForceMode.VelocityChange);
    }

    private static SceneObject ColliderObject(SceneObject piece, Vector3 position, Quaternion rotation)
    {
        var holder = new SceneObject("Collider");
        // The pose is in world terms, so it is set before the holder gets a parent.
        holder.Transform.SetPose(position, rotation);
        holder.Transform.SetParent(piece.Transform);
        return holder;
    }
}
