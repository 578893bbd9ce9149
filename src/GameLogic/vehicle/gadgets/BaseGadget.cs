namespace ProjectVORN.Data;

/// <summary>A device that is fitted to the vehicle for a run.</summary>
public abstract class BaseGadget : ScriptableAsset
{
    public Template? Effect;
    public Template? VisualPrefab;

    /// <summary>The model is mounted on every free place of this part of the chassis.</summary>
    public BrickController.Position VisualPosition;

    /// <summary>The effect of the run that fitted the gadget last.</summary>
    public ParticleEmitter? InstantiatedEffect;

    public abstract void RunGadgetFunctionality(VehicleController vehicleController);

    public abstract void RunGadgetFunctionality();

    public abstract void RunGadgetInitialize(VehicleController vehicleController);
}
