using System.Diagnostics.CodeAnalysis;

namespace Vorn.Engine;

/// <summary>The one liveness test.</summary>
public static class Liveness
{
    /// <summary>False for none and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity, or none once it has been destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNone<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
