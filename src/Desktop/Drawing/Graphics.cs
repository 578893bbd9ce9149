namespace Vorn.Desktop;

/// <summary>How much effort goes into the picture.</summary>
public enum Graphics
{
    /// <summary>What a software renderer can draw in time.</summary>
    Low,

    High,
}
