namespace Vorn.Content;

/// <summary>What a stretch of road is built as.</summary>
public enum Stretch
{
    Road,
    Ramp,
    Gap,
    Bridge,
    Tunnel,
    Ford,
}
