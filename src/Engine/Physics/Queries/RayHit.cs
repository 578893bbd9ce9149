namespace Vorn.Engine;

/// <summary>Where a ray or a swept shape met a collider. The default value is no hit and has no collider.</summary>
public record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider? Collider)
{
    /// <summary>The weights of a triangle's corners at the point, for code that makes hits of its own. Physics leaves it zero.</summary>
    public Vector3 Barycentric { get; init; }

    public readonly Body? Body => Collider?.Body;

    /// <summary>The object of the collider's body or, without a body, the collider's own.</summary>
    public readonly SceneObject? Object => Body?.Object ?? Collider?.Object;
}
