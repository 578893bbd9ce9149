namespace ProjectVORN.Data.Car;

/// <summary>One car that the player can drive.</summary>
public class CarData : ScriptableAsset
{
    public CarValues CurrentValues = new();
    public CarVisualValues Visuals = new();
    public CarSound Sound = new();
    public List<BaseUpgrade> Upgrades = [];

    /// <summary>Applied once for each wheelie reward.</summary>
    public BaseUpgrade? WheelieUpgrade;

    /// <summary>Never applied: a front flip is rewarded with <see cref="BackFlipGadget"/> too.</summary>
    public BaseUpgrade? FrontFlipUpgrade;

    /// <summary>Fired on landing a flip, whichever way it turned.</summary>
    public PhysicsGadget? BackFlipGadget;

    // Nothing reads these four; the bars in the menus are filled by the statistics below.
    public float UIMaxSpeed;
    public float UIMaxFuelCons;
    public float UIMinCOMY;
    public float UIMaxCOMY;

    /// <summary>The speed that fills the menus' speed bar.</summary>
    private const float FullSpeedStat = 60;

    public float GetMaxSpeedStat => CurrentValues.MaxSpeed / FullSpeedStat;
    public float GetFuelConsStat => 1 / CurrentValues.FuelConsumption;
    public float GetHandlingStat => (1 - CurrentValues.COM.Y) / 2;
    public float GetStrenghtStat => Visuals.CarChassisPrefab.Prototype.GetVehicleStrength * CurrentValues.AllWheelsSuspensionLenght;
}
