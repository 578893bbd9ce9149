using Jitter2.Collision;

namespace Vorn.Engine;

/// <summary>Which colliders a query sees.</summary>
/// <param name="Mover">If given, only what would block this collider.</param>
internal readonly record struct QueryFilter(int Mask, Triggers Triggers, Collider? Mover = null)
{
    public bool Accepts(IDynamicTreeProxy proxy)
    {
        var collider = ((IColliderPart)proxy).Collider;
        return (Mask & 1 << collider.Object.Layer) != 0
            && (Triggers == Triggers.Include || !collider.IsTrigger)
            && (Mover is null || (collider != Mover && PairRules.Blocks(Mover, collider)));
    }
}
