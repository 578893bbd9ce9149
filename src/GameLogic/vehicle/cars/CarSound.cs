namespace ProjectVORN.Data.Car;

/// <summary>A car's engine note, with its pitch and volume over the share of the revs.</summary>
public class CarSound : DataAsset
{
    public SoundClip? EngineSound;
    public Curve PitchCurve = Curve.Constant(1);
    public Curve VolumeCurve = Curve.Constant(1);
}
