using ProjectVORN;
using ProjectVORN.UI;

namespace Vorn.Playtest;

/// <summary>How well an <see cref="Autopilot"/> drives.</summary>
public enum Skill
{
    /// <summary>Holds the throttle, whatever happens.</summary>
    ThrottleOnly,

    /// <summary>Reacts late, misses the start boost and never tries a flip.</summary>
    Newcomer,

    /// <summary>Lands level.</summary>
    Careful,

    /// <summary>Also flips wherever there is air enough.</summary>
    Daring,
}
