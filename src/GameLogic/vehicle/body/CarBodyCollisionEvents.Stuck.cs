// A body that stays on the ground: lying on its roof, lying on its side, or stalled against a bump.
public sealed partial class CarBodyCollisionEvents
{
    // How far the car's up points downwards.
    private const float OnRoofAbove = 0.4f;
    /// <summary>
    /// Tilt is the negated Y of the car's up, so -0.2 is passed at a lean of about 78 degrees from
    /// upright, and the roof limit of 0.4 at about 114 degrees.
    /// </summary>
    private const float OnSideAbove = -0.2f;

    private const float LyingStillBelow = 5;
    private const float RightingLift = 5;
    private const float NosePitchDamping = 0.2f;

    public float UpSideDownTime = 2;
    public float UpSideDownTimer;

    /// <summary>A change of forward speed in one frame below this counts as stalling.</summary>
    public float SlowdownSens = -2;

    public float SlowdownForce = 1;

    /// <summary>
    /// The result is zero or negative. With SlowdownSens at -2, a drop from 10 to 7 returns -3,
    /// while a drop from 10 to 9 returns 0.
    /// </summary>
    public float CalculateVehicleSlowDown() =>
        Vehicle.CurrentSpeed.Z - Vehicle.PreviousSpeed.Z is var change && change < SlowdownSens ? change : 0;

    public void TurnCar()
    {
        var body = Vehicle.body.Transform;
        Vehicle.driver.Object.SetActive(false);
        body.Position += Vector3.Up * RightingLift;
        body.LocalEulerAngles = new Vector3(0, Vehicle.SplineChekker.CurrentSample.Forward.Y, 0);
        Vehicle.driver.Object.SetActive(true);
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (EnvironmentLayer.IsInLayerMask(collision.OtherObject) && Vehicle.State == VehicleController.VehicleControlState.Driving)
        {
            Vehicle.LandingEvent(0, false);
            CheckOverturned(collision.Point);
            CarryOverBump(collision.Own);
        }
    }

    private void CheckOverturned(Vector3 contact)
    {
        var tilt = -Vehicle.body.Transform.Up.Y;
        var isOnRoof = tilt > OnRoofAbove;
        if (!isOnRoof && !(tilt > OnSideAbove && Vehicle.body.Velocity.Length() < LyingStillBelow))
        {
            return;
        }

        // Each reported contact adds one step while the car is down. The total is not cleared here
        // but by OnCollisionEnter, so once it is past UpSideDownTime every further contact acts
        // again until a new collision begins.
        UpSideDownTimer += Time.Step;
        if (UpSideDownTimer < UpSideDownTime)
        {
            return;
        }

        if (isOnRoof)
        {
            // The damage is the roof group's whole MaxPartHealth, or 0 when the chassis has no
            // roof group.
            OnHitCollisionAction?.Invoke(Vehicle.ChassisComponent.Roof?.MaxPartHealth ?? 0, 0, contact, BrickController.Position.Roof, IsCoolDown);
        }
        else
        {
            TurnCar();
        }
    }

    private void CarryOverBump(Collider touching)
    {
        // The change is negated, so a loss of 3 units becomes +3; anything within SlowdownSens
        // gives 0 and ends the method below.
        var lost = -CalculateVehicleSlowDown();
        if (lost <= 0 || !Vehicle.IsAnyWheelGround)
        {
            return;
        }

        var body = Vehicle.body;
        var push = lost * SlowdownForce * Time.Step;
        // A collider that carries no VehicleCollider is pushed forward and down, the front forward
        // and up. Other parts get no push.
        switch (touching.Get<VehicleCollider>()?.ColliderPosition)
        {
            case null:
                body.AddForce((body.Transform.Forward - body.Transform.Up).Normalized * push, ForceMode.Acceleration);
                break;
            case BrickController.Position.Front:
                body.AddForce((body.Transform.Forward + body.Transform.Up).Normalized * push, ForceMode.Acceleration);
                // The torque opposes the spin about X: an angular X of 2 gives a change of -0.4.
                body.AddTorque(Vector3.Left * body.AngularVelocity.X * NosePitchDamping, ForceMode.VelocityChange);
                break;
        }
    }
}
