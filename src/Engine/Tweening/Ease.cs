namespace Vorn.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InSine,
    InOutSine,
    InQuad,
    InOutQuad,
    OutQuint,
    OutExpo,
    OutCirc,
    OutBack,
    OutBounce,
}
