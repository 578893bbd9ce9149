namespace ProjectVORN;

/// <summary>Marks the object under which a level is edited.</summary>
public sealed class LevelEditor : Component
{
    protected override void OnAfterFrame() => Overlay.WireSphere(Transform.Position, 1, Colour.White);
}
