/// <summary>Moves its object so that a model's mesh is centred on the object's parent.</summary>
public class MeshCenter : Component
{
    public Transform TargetTransform = null!;

    public Vector3 FindMeshCenter(Transform paramObject) =>
        paramObject.Object.GetInChildren<MeshRenderer>()?.Mesh is { } mesh ? -mesh.Bounds.Center * paramObject.LocalScale.X : Vector3.Zero;

    public void MeshCenterButtonPressed() => Transform.LocalPosition = FindMeshCenter(TargetTransform);
}
