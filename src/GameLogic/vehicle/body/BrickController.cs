/// <summary>The root of a model that can lose and regain bricks.</summary>
public sealed partial class BrickController : Component
{
    public enum Position
    {
        Front = 1,
        Rear = -1,
        Center = 0,
        Roof = 3,
        None = 2,
    }

    public Vector3 GetMainBodyMeshCenterSize => Vector3.Zero;
}
