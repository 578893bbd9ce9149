/// <summary>Marks the model of a wheel.</summary>
public sealed class VisualWheel : Component
{
    /// <summary>The colliders that the wheel rolls away on; inactive while it is mounted.</summary>
    public SceneObject CollidersParent = null!;
}
