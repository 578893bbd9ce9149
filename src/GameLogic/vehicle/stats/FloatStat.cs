/// <summary>A number with modifiers.</summary>
public sealed class FloatStat : Stat<float>
{
    public static implicit operator FloatStat(float baseValue) => new() { baseValue = baseValue };
}

/// <summary>Adds to a number.</summary>
public sealed class FloatStatAdd : IStatModifier<float>
{
    public float modifier;

    public float Combine(float input) => modifier + input;
}

/// <summary>Multiplies a number.</summary>
public sealed class FloatStatMultiplier : IStatModifier<float>
{
    public float modifier;

    public float Combine(float input) => modifier * input;
}

/// <summary>Replaces a number.</summary>
public sealed class FloatStatSet : IStatModifier<float>
{
    public float value;

    public float Combine(float input) => value;
}
