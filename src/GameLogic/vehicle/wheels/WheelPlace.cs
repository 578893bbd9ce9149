/// <summary>The axle that a wheel is on.</summary>
public enum WheelPlace
{
    Front,
    Rear,
}
