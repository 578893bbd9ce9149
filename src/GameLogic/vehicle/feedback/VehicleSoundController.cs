/// <summary>The sound of the engine and the tyres.</summary>
public sealed class VehicleSoundController : Component;
