namespace Vorn.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
}
