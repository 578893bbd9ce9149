using System.Diagnostics.CodeAnalysis;

namespace Vorn.Engine;

/// <summary>Something in a scene that can be destroyed while others still refer to it.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    internal abstract void DestroyNow();
}
