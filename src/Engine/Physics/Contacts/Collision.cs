namespace Vorn.Engine;

/// <summary>Two colliders that touch, as one of them sees it.</summary>
/// <param name="Point">Where they press hardest.</param>
/// <param name="Normal">Points out of the other collider.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector3 Point, Vector3 Normal)
{
    public Body? OtherBody => Other.Body;

    /// <summary>The other side's body's object or, without a body, its collider's.</summary>
    public SceneObject OtherObject => OtherBody?.Object ?? Other.Object;

    internal Collision Reversed => new(Other, Own, Point, -Normal);
}
