using Surface = WheelController.FrictionPreset.FrictionPresetEnum;

// Dirt from the tyres and puffs from the exhaust.
public sealed partial class VehicleController
{
    private const float DirtSpeed = 20;

    /// <summary>Sliding sideways faster than this throws up dirt whatever the slip.</summary>
    private const float DriftSpeed = 5;

    /// <summary>Shown on tarmac.</summary>
    public WheelDirtParticle[]? OnRoadParticles;

    /// <summary>Shown on gravel.</summary>
    public WheelDirtParticle[]? OffRoadParticles;

    /// <summary>An axle's summed slip above which it throws up dirt; twice as much is a skid.</summary>
    public float dirtEmittingSlip = 0.2f;

    public ParticleEmitter? exhausParticles;

    /// <summary>The share of the revs below which the exhaust puffs.</summary>
    public float exhaustEmittingPros = 0.5f;

    /// <summary>Where gadgets put their effects.</summary>
    public Transform fxRootRear = null!;

    public ParticleEmitter EngineSmokeParticle = null!;
    public ParticleEmitter UpgradeEffect = null!;

    /// <summary>The effect that a value upgrade makes bigger.</summary>
    public enum EffectType
    {
        Exhaust,
        TireSmoke,
        None,
    }

    private bool HasInput => throttle != 0 || brake != 0;

    public bool IsWheelsSkid()
    {
        var counts = State == VehicleControlState.Driving && HasInput;
        var slip = counts ? MathF.Max(AxleSlip(WheelPlace.Front), AxleSlip(WheelPlace.Rear)) : 0;
        return slip >= 2 * dirtEmittingSlip;
    }

    public void CheckParticleEffects(WheelDirtParticle[] paramParticles, Surface paramGroundEnum)
    {
        foreach (var dirt in paramParticles)
        {
            if (inAir || !HasInput)
            {
                SetEmitting(dirt.Particle, false);
                continue;
            }

            MoveToItsWheel(dirt);
            dirt.Particle.StartSpeed = throttle * DirtSpeed;
            var isOnItsGround = NewWheels is [.., var last] && last.activeFrictionPresetEnum == paramGroundEnum;
            var isSlipping = AxleSlip(dirt.ParticlePlace) > dirtEmittingSlip && State == VehicleControlState.Driving;
            var drift = MathF.Abs(CurrentSpeed.X);
            var keepsGoing = drift == DriftSpeed && dirt.Particle.IsEmitting;
            SetEmitting(dirt.Particle, isOnItsGround && (isSlipping || drift > DriftSpeed || keepsGoing));
        }
    }

    private static void SetEmitting(ParticleEmitter emitter, bool emits)
    {
        if (emits && !emitter.IsEmitting)
        {
            emitter.Play();
        }
        else if (!emits && emitter.IsEmitting)
        {
            emitter.Stop();
        }
    }

    private void UpdateEffects()
    {
        CheckParticleEffects(OnRoadParticles ?? [], Surface.TarmacDry);
        CheckParticleEffects(OffRoadParticles ?? [], Surface.Gravel);
        if (exhausParticles is not null)
        {
            UpdateExhaust(exhausParticles);
        }
    }

    /// <summary>Puffs under throttle at low revs. Right at the threshold it is left as it is.</summary>
    private void UpdateExhaust(ParticleEmitter exhaust)
    {
        var threshold = maxRpm * exhaustEmittingPros;
        if (throttle > 0 && CurrentRPM < threshold)
        {
            SetEmitting(exhaust, true);
        }
        else if (throttle <= 0 || CurrentRPM > threshold)
        {
            SetEmitting(exhaust, false);
        }
    }

    private void MoveToItsWheel(WheelDirtParticle dirt)
    {
        foreach (var wheel in NewWheels)
        {
            if (wheel.vehicleSide == dirt.ParticleSide && wheel.wheelPlace == dirt.ParticlePlace)
            {
                dirt.Particle.Transform.Position = wheel.wheelHit.groundPoint;
            }
        }
    }

    private float AxleSlip(WheelPlace place)
    {
        var slip = 0f;
        foreach (var wheel in NewWheels)
        {
            slip += wheel.wheelPlace == place ? MathF.Abs(wheel.fFriction.slip) : 0;
        }

        return slip;
    }

    /// <summary>The dirt emitter of one wheel.</summary>
    public sealed class WheelDirtParticle
    {
        public required ParticleEmitter Particle;
        public WheelController.Side ParticleSide;
        public WheelPlace ParticlePlace;
    }
}
