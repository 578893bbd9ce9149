/// <summary>The drive model of the player's vehicle.</summary>
public partial class VehicleController : Component
{
    public Body body = null!;
    public float currentSpeed;
    public Curve ForwardFocusBySpeed = Curve.Constant(0);
}
