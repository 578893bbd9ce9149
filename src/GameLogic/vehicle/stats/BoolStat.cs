/// <summary>A switch with modifiers.</summary>
public sealed class BoolStat : Stat<bool>
{
    public static implicit operator BoolStat(bool baseValue) => new() { baseValue = baseValue };
}

/// <summary>Replaces a switch's state.</summary>
public sealed class BoolStatSet : IStatModifier<bool>
{
    public bool value;

    public bool Combine(bool input) => value;
}

/// <summary>Turns a switch the other way.</summary>
public sealed class BoolStatToggle : IStatModifier<bool>
{
    public bool Combine(bool input) => !input;
}
