// Feeding the wheels in each control state, and holding the vehicle on its line.
public sealed partial class VehicleController
{
    /// <summary>
    /// The rate at which a wheel's steering angle closes on its target. Multiplied by the step it
    /// gives the lerp share, so a step of 0.02 s covers 0.4 of the gap.
    /// </summary>
    private const float SteerResponse = 20;

    public float BrakeForce = 200;

    /// <summary>In the body's axes, at top speed.</summary>
    public Vector3 downforce;

    /// <summary>The fastest pitch on the ground, in radians a second.</summary>
    public float MaxAngularVelocityX = 3;

    /// <summary>The sideways speed that is left after a step with this much friction. It never turns about.</summary>
    public float CalculateSideFriction(float paramSideFriction)
    {
        // Friction takes off speed against the slide, and a result of the other sign counts as a
        // stop. With a step of 0.02, a side speed of 3 and a friction of 50 leave 2; a friction of
        // 200 would give -1, so 0 is returned.
        var sideSpeed = _stepVelocity.X;
        var way = Maths.Sign(sideSpeed);
        var left = sideSpeed - way * Time.Step * paramSideFriction;
        return Maths.Sign(left) == way ? left : 0;
    }

    private void ApplyDownforce()
    {
        var force = body.Transform.TransformDirection(downforce);
        // The product is positive while the turned force still points the same way vertically as
        // it does in the body's axes. With a downforce Y of -30, lying on the roof gives +30, and
        // no force is added, as it would lift the vehicle.
        var isRightWayUp = force.Y * downforce.Y > 0;
        if (isRightWayUp)
        {
            // SpeedPros passes 1 above top speed, so it is capped here to keep the force from
            // growing further.
            body.AddForce(force * MathF.Min(SpeedPros, 1) * Time.Step, ForceMode.Acceleration);
        }
    }

    private void RunWheels()
    {
        // This comes after ControlRotation, which has already used the angle and applies the sign
        // of the speed itself. The flipped value stays in the field, and the next FollowRoad
        // copies it into PrevDrivingAngle.
        DrivingAngle *= Maths.Sign(currentSpeed);
        switch (State)
        {
            case VehicleControlState.Driving:
                Drive();
                break;
            case VehicleControlState.Countdown:
                RollUnpowered(braking: 1, steers: false);
                RevOnTheSpot();
                break;
            case VehicleControlState.Brake:
                RollUnpowered(braking: 1, steers: false);
                // Without KeepEngineRunning, the revs here may sink below idle towards zero.
                FollowRevs(0);
                break;
            case VehicleControlState.Neutral:
                RollUnpowered(brake, steers: true);
                FollowRevs(0);
                break;
        }
    }

    private void Drive()
    {
        // EngineTorque multiplies by CurrentThrottle, so the throttle has to be brought up to date
        // first.
        CheckThrottle();
        var torque = EngineTorque();
        var sideFriction = 0f;
        var revs = 0f;
        foreach (var wheel in NewWheels)
        {
            if (wheel.Object.ActiveInHierarchy)
            {
                // The sum over the active wheels is the target for the revs; FollowRevs caps it at
                // maxRpm. With no throttle it is 0, and KeepEngineRunning then holds the revs at
                // idle, 180 of 9000.
                revs += MathF.Abs(wheel.rpm * throttle);
                var share = wheel.wheelPlace == WheelPlace.Front ? TorqueSplitRatio.Y : TorqueSplitRatio.X;
                RunWheel(wheel, torque * share, brake, steers: true);
                sideFriction += wheel.forwardFrictionPreset.SideFrictionForce;
            }
        }

        if (inAir)
        {
            // In the air the velocity is not rewritten. The vehicle is pushed towards the middle
            // of the road instead, harder the further off it is, and not at all when no road was
            // found.
            body.AddForce(body.Transform.Right * _roadOffset * AirMiddleRoadGravity * Time.Step, ForceMode.Acceleration);
        }
        else
        {
            HoldLine(CalculateSideFriction(sideFriction));
        }

        FollowRevs(revs);
        KeepEngineRunning();
    }

    private void RollUnpowered(float braking, bool steers)
    {
        foreach (var wheel in NewWheels)
        {
            if (!wheel.Detached)
            {
                RunWheel(wheel, torque: 0, braking, steers);
            }
        }

        if (!inAir)
        {
            // A side speed of zero removes the whole slide at once, where Drive lets friction wear
            // it down.
            HoldLine(sideSpeed: 0);
        }
    }

    private void RunWheel(WheelController wheel, float torque, float braking, bool steers)
    {
        wheel.motorTorque = torque * Time.Step;
        wheel.brakeTorque = BrakeForce * braking * Time.Step;
        if (steers)
        {
            // The angle grows with speed: a DrivingAngle of 0.5 at half the top speed, with an
            // AngularSteerSpeed of 10, asks for 2.5. At a standstill the target is 0.
            var wanted = DrivingAngle * Maths.Lerp(0, AngularSteerSpeed, SpeedPros);
            wheel.steerAngle = inAir ? 0 : Maths.Lerp(wheel.steerAngle, wanted, SteerResponse * Time.Step);
        }

        // The wheel is stepped from here, after its torques and angle are set, so that it works
        // with this step's values.
        wheel.MyFixedUpdate();
    }

    private void HoldLine(float sideSpeed)
    {
        // Forward and vertical speed come from the top of the step, so a direct write to the
        // body's velocity since then is lost.
        body.Velocity = body.Transform.TransformDirection(_stepVelocity with { X = sideSpeed });
        var spin = body.AngularVelocity;
        body.AngularVelocity = spin with { X = Maths.Clamp(spin.X, -MaxAngularVelocityX, MaxAngularVelocityX) };
    }
}
