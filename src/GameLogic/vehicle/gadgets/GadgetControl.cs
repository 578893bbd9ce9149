/*
 * Listens to the vehicle's physics and landing events and acts on them only while the vehicle is
 * driving. Ground and air gadgets push the vehicle themselves at each physics update, whereas
 * landing gadgets return their forces, which are summed in Force and applied as one impulse.
 * InitializeGadgets has to supply the list first, and gadgets of the Manual type are not fired
 * from here.
 */
using ProjectVORN.Data;

/// <summary>Fires the run's gadgets: in the air, under throttle, and on a perfect landing.</summary>
public sealed class GadgetControl : Component
{
    public required VehicleController Vehicle;
    public List<BaseGadget> Gadgets = [];

    /// <summary>The sum of the landing gadgets' forces.</summary>
    public Vector3 Force;

    private bool IsDriving => Vehicle.State == VehicleController.VehicleControlState.Driving;

    public void InitializeGadgets(List<BaseGadget> paramGadgets)
    {
        // The caller's own list is kept, not a copy, so later changes to it change what fires.
        Gadgets = paramGadgets;
        Gadgets.ForEach(gadget => gadget.RunGadgetInitialize(Vehicle));
    }

    public void MyFixedUpdate()
    {
        if (!IsDriving)
        {
            return;
        }

        Force = Vector3.Zero;
        foreach (var gadget in Gadgets)
        {
            if ((gadget is PhysicsGadget { Active: PhysicsGadget.ActiveType.Ground } && Vehicle.throttle > 0)
                || (gadget is PhysicsGadget { Active: PhysicsGadget.ActiveType.Air } && Vehicle.inAir))
            {
                gadget.RunGadgetFunctionality(Vehicle);
            }
        }
    }

    public void Landing(bool paramIsPerfect)
    {
        if (!IsDriving)
        {
            return;
        }

        // Starts afresh at each landing: boosters returning (0, 0, 3) and (0, 2, 0) give (0, 2,
        // 3), and an imperfect landing leaves zero.
        Force = Vector3.Zero;
        foreach (var gadget in Gadgets)
        {
            if (paramIsPerfect && gadget is PhysicsGadget { Active: PhysicsGadget.ActiveType.Landing } booster)
            {
                Force += booster.RunGadgetFunctionalityWithReturn(Vehicle);
            }
        }

        Vehicle.body.AddForce(Force, ForceMode.Impulse);
    }

    protected override void OnCreated()
    {
        Vehicle.OnPhysicsUpdated += MyFixedUpdate;
        Vehicle.OnLanding += Landing;
    }

    protected override void OnDisabled()
    {
        Vehicle.OnPhysicsUpdated -= MyFixedUpdate;
        Vehicle.OnLanding -= Landing;
    }
}
