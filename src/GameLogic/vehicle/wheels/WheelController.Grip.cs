// Motor, brake and grip along the rolling direction.
public sealed partial class WheelController
{
    /// <summary>Slip is measured against at least this speed, or it would be boundless at a standstill.</summary>
    private const float SlowestSlipSpeed = 0.25f;

    /// <summary>A tyre that does not slip at all still grips as if it slipped this much.</summary>
    private const float LeastSlip = 0.025f;

    private const float MostResidualSpin = 500;

    /// <summary>The brake fades out below one third of a unit a second.</summary>
    private const float BrakeFadeIn = 3;

    /// <summary>Below this speed a braked wheel only holds, so that the vehicle does not rock to and fro.</summary>
    private const float HoldingSpeed = 1;

    /// <summary>
    /// Four holding wheels take this much speed away in a step. Below it they ease off, or they would overshoot for ever.
    /// </summary>
    private const float LastStepSpeed = 4 * Time.Step;

    private const float RpmPerRadianASecond = 9.55f;

    /// <summary>How much a force at the tread changes the spin in one step.</summary>
    private float SpinPerForce => Time.Step / (mass * tireRadius);

    public void FrictionUpdate()
    {
        var oldSpeed = fFriction.speed;
        if (hasHit)
        {
            fFriction.speed = Vector3.Dot(parentRigidbody.VelocityAt(wheelHit.raycastHit.Point), wheelHit.forwardDir);
        }

        sFriction.slip = sFriction.force = 0;
        wheel.freeRollingAngularVelocity = speed / tireRadius;
        var slip = (wheel.angularVelocity * tireRadius - speed) / MathF.Max(MathF.Abs(speed), SlowestSlipSpeed);
        fFriction.slip = hasHit ? slip * fFriction.slipCoefficient : 0;

        var gripShare = forwardFrictionPreset.curve.Evaluate(Maths.Clamp(MathF.Abs(fFriction.slip), LeastSlip, 1));
        var grip = gripShare * wheel.tireLoad * fFriction.forceCoefficient;
        var motor = motorTorque / tireRadius;
        var brake = Maths.Clamp(MathF.Abs(brakeTorque / tireRadius), 0, grip);
        Spin(motor, brake, grip);
        fFriction.force = hasHit ? Traction(motor, brake, grip, oldSpeed) : 0;

        wheel.rpm = wheel.angularVelocity * RpmPerRadianASecond;
        wheel.rpmSpeed = wheel.rpm * (tireRadius / 1000) * MathF.Tau * 60;
        wheelHit.forwardSlip = hasHit && !parentRigidbody.IsKinematic ? fFriction.slip : 0;
    }

    private static float StoppedAtZero(float value, float previous) =>
        previous != 0 && Maths.Sign(value) != Maths.Sign(previous) ? 0 : value;

    /// <summary>Motor force beyond the grip spins the wheel up; grip to spare slows that spin down again.</summary>
    private void Spin(float motor, float brake, float grip)
    {
        wheel.prevResidualAngularVelocity = wheel.residualAngularVelocity;
        var residual = wheel.residualAngularVelocity + Maths.Sign(motor) * (MathF.Abs(motor) - grip) * SpinPerForce;
        residual = StoppedAtZero(residual, wheel.prevResidualAngularVelocity);
        residual = motor >= 0 ? MathF.Max(residual, 0) : MathF.Min(residual, 0);

        wheel.prevAngularVelocity = wheel.angularVelocity;
        var spin = StoppedAtZero(wheel.freeRollingAngularVelocity + residual, wheel.prevAngularVelocity);
        wheel.angularVelocity = Maths.MoveTowards(spin, 0, brake * SpinPerForce);
        wheel.residualAngularVelocity = Maths.Clamp(residual, -MostResidualSpin, MostResidualSpin);
    }

    private float Traction(float motor, float brake, float grip, float oldSpeed)
    {
        var smoothSpeed = Maths.SmoothStep(oldSpeed, speed, Time.Step);
        var braking = Maths.Sign(speed) * Maths.Clamp01(BrakeFadeIn * MathF.Abs(smoothSpeed)) * brake;
        var force = Maths.Clamp(motor - braking, -grip, grip) * fFriction.forceCoefficient;
        if (brakeTorque > 0 && speed < HoldingSpeed)
        {
            // Eased off near a standstill: held at its full size, a parked car would tremble for ever and creep forward.
            force = Maths.Sign(force) * parentRigidbody.Mass * Maths.Clamp01(MathF.Abs(speed) / LastStepSpeed);
        }
        else if (Maths.Sign(force) != Maths.Sign(fFriction.force))
        {
            force = Maths.Sign(force) * parentRigidbody.Mass;
        }

        return fFriction.maxForce > 0 ? Maths.Clamp(force, -fFriction.maxForce, fFriction.maxForce) : force;
    }
}
