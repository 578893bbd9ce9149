namespace Vorn.Engine;

/// <summary>Sets how strongly the constraints on and below its object overrule the animation.</summary>
public sealed class Rig : Component
{
    /// <summary>0..1.</summary>
    public float Weight { get; set; }
}
