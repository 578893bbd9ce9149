using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vorn.Engine;

/// <summary>A shape in the simulation that knows the collider it stands for.</summary>
internal interface IColliderPart
{
    Collider Collider { get; }
}
