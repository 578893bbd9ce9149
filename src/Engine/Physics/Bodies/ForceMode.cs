namespace Vorn.Engine;

/// <summary>How a push is measured: spread over a physics step or all at once, and with or without regard to mass.</summary>
public enum ForceMode
{
    Force = 0,
    Impulse = 1,
    VelocityChange = 2,
    Acceleration = 5,
}
