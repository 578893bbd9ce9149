namespace ProjectVORN.Data;

/// <summary>A gadget that pushes the vehicle.</summary>
public sealed class PhysicsGadget : BaseGadget
{
    public ActiveType Active;

    /// <summary>In the vehicle's own axes.</summary>
    public Vector3 Force;

    public Curve ForceWithSpeed = Curve.Constant(1);
    public ForceMode Mode;

    /// <summary>Scales the force by how well the vehicle points along <see cref="TargetDirection"/>.</summary>
    public bool IsForceDirectionDepencies;

    public Vector3 TargetDirection = Vector3.Forward;
    public ForceDirections DirectionForces = new();
    public Vector3 DebugRotation;

    /// <summary>When a gadget fires.</summary>
    public enum ActiveType
    {
        Air = 0,
        Ground = 1,
        Landing = 2,
        Manual = 3,
    }

    public override void RunGadgetInitialize(VehicleController vehicleController)
    {
        InstantiatedEffect = Effect?.Instantiate(vehicleController.fxRootRear).GetInChildren<ParticleEmitter>();
        if (VisualPrefab is null)
        {
            return;
        }

        var chassis = vehicleController.ChassisComponent;
        foreach (var place in chassis.GadgetPlaces.Where(place => place.VehiclePosition == VisualPosition && !place.PlaceTaken))
        {
            place.PlaceTaken = true;
            foreach (var side in place.IsBothSides ? [1, -1] : (int[])[0])
            {
                var visual = VisualPrefab.Instantiate(chassis.Transform);
                visual.Transform.Position += place.Position + chassis.Transform.Forward * (side * place.VehicleWidth);
            }
        }
    }

    public override void RunGadgetFunctionality() => throw new NotImplementedException("A physics gadget needs a vehicle.");

    public override void RunGadgetFunctionality(VehicleController vehicleController)
    {
        InstantiatedEffect.OrNone()?.Play();
        var body = vehicleController.body.Transform;
        var bySpeed = ForceWithSpeed.Evaluate(vehicleController.SpeedPros);
        var force = body.TransformDirection(Force * bySpeed);
        if (IsForceDirectionDepencies)
        {
            force = body.TransformDirection(force * DirectionForces.At(Vector3.Dot(body.Forward, TargetDirection)) * bySpeed);
        }

        vehicleController.body.AddForce(force, Mode);
    }

    /// <summary>Plays the effect and leaves the force to the caller.</summary>
    public Vector3 RunGadgetFunctionalityWithReturn(VehicleController vehicleController)
    {
        InstantiatedEffect.OrNone()?.Play();
        return vehicleController.body.Transform.TransformDirection(Force * ForceWithSpeed.Evaluate(vehicleController.currentSpeed));
    }

    /// <summary>Fires as soon as the vehicle stands on all its wheels, however long that takes.</summary>
    public IEnumerator<Wait> RunGadgetFunctionalityWhenHitGround(
        VehicleController vehicleController, Action? StartAction = null, Action? EndAction = null)
    {
        StartAction?.Invoke();
        while (!vehicleController.IsAllWheelsGround)
        {
            yield return Wait.EndOfFrame;
        }

        if (InstantiatedEffect.IsAlive())
        {
            SoundEvents.PlayFX("flipboost");
        }

        RunGadgetFunctionality(vehicleController);
        EndAction?.Invoke();
    }

    public Vector3 CalculateDebugForce() =>
        Force with { X = 0 } * DirectionForces.At(Vector3.Dot(DebugRotation.Normalized, TargetDirection));

    /// <summary>Factors on the upward and the forward force, by how well the vehicle is aimed (-1 to 1).</summary>
    public sealed class ForceDirections
    {
        public Curve YForce = Curve.Constant(1);
        public Curve ZForce = Curve.Constant(1);

        public Vector3 At(float aim) => new(1, YForce.Evaluate(aim), ZForce.Evaluate(aim));
    }
}
