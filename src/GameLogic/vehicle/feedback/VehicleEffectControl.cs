/// <summary>Flies studs into the vehicle when it is upgraded.</summary>
public sealed class VehicleEffectControl : Component
{
    public void Initialize() { }
}
