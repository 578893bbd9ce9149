/// <summary>Shows developers how much room a vehicle takes at this place.</summary>
public sealed class VehicleExampleHandle : Component
{
    private static readonly Vector3 Size = new(3, 7, 9);

    protected override void OnAfterFrame()
    {
        if (Application.DeveloperMode)
        {
            Overlay.WireBox(Matrix4x4.Identity, Transform.Position, Size, new Colour(1, 1, 1, 0.1f));
        }
    }
}
