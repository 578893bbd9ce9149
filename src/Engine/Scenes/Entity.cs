using System.Diagnostics.CodeAnalysis;

namespace Vorn.Engine;

/// <summary>Something in a scene that can be destroyed while others still refer to it.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this, 0);

    /// <summary>Takes effect after a delay in game time.</summary>
    public void Destroy(float delay) => Destruction.Schedule(this, delay);

    internal abstract void DestroyNow();
}

/// <summary>The one liveness test.</summary>
public static class Liveness
{
    /// <summary>False for none and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity, or none once it has been destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNone<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
