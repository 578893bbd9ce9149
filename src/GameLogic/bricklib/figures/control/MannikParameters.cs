namespace KOBUMannik;

/// <summary>The parameters by which a figure's controller speaks to its animator.</summary>
public static class MannikParameters
{
    public const string Speed = "Speed";
    public const string RotateSpeed = "Rotate Speed";
    public const string Grounded = "Grounded";
    public const string Jump = "Jump";
    public const string PlaySpecial = "Play Special";
    public const string CancelSpecial = "Cancel Special";
    public const string SpecialId = "Special Id";
}
