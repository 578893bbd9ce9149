namespace Vorn.Content;

/// <summary>An unseen runner behind a rear wheel, which ends a wheelie at about 30 degrees, long before the car could tip over.</summary>
public sealed class TailSkid(WheelController wheel) : Component
{
    private const float Radius = 0.3f;

    /// <summary>Its gap to level ground when the spring is fully compressed.</summary>
    private const float Clearance = 0.15f;

    /// <summary>How far back it sits: a longer spring lets the tail drop further, and needs a longer arm for the same angle.</summary>
    private const float Reach = 0.5f, ReachPerSpringLength = 1.3f;

    public static Collider AddTo(WheelController wheel)
    {
        var skid = wheel.Object.AddChild("Skid");
        skid.Add(new TailSkid(wheel));
        return skid.Add(new SphereCollider { Radius = Radius, Frictionless = true });
    }

    /// <summary>The wheel gets its size only when a run begins.</summary>
    protected override void OnPhysicsStep() =>
        Transform.LocalPosition = new Vector3(0, Clearance + Radius - wheel.tireRadius, -Reach - ReachPerSpringLength * wheel.springLength);
}
