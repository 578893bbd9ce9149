/*
 * Moves the figure for one frame and carries it with its ground. ProbeGround records a foothold on
 * the object below, RideAlong turns that object's movement since the last frame into a velocity
 * and a turning rate, and Travel adds both to the figure's own motion.
 */
namespace KOBUMannik;

// Falling, landing, and being carried by what the figure stands on.
public partial class MannikController
{
    /// <summary>For this long in the air the figure is still pressed down, so that it hugs slopes and steps.</summary>
    private const float stickyTime = 0.05f;

    private const float stickyForce = 9.6f;

    /// <summary>For this long past an edge the figure still counts as standing.</summary>
    private const float coyoteDelay = 0.1f;

    private const float ProbeRadius = 0.8f;
    private const float ProbeDepth = 0.1f;

    protected bool airborne;
    protected Transform? groundedTransform;
    protected Vector3 groundedLocalPosition;
    protected Vector3 oldGroundedPosition;
    protected Quaternion oldGroundedRotation;

    private float airborneTime;
    private float externalRotation;
    private Vector3 externalMotion;

    private void Travel()
    {
        // Read before Move, which can change it; the difference marks the landing.
        var wasGrounded = controller.IsGrounded;
        if (!wasGrounded)
        {
            groundedTransform = null;
            moveDelta.Y -= gravity * Time.Delta;
            airborneTime += Time.Delta;
        }
        else if (groundedTransform.IsAlive())
        {
            RideAlong(groundedTransform);
        }

        // The timer is 0 on the ground, so a standing figure is pressed down too. With frames of
        // 0.03 s, only the first one in the air still is.
        var stick = airborneTime < stickyTime ? Vector3.Down * stickyForce : Vector3.Zero;
        controller.Move((moveDelta + externalMotion + stick) * Time.Delta);
        if (!wasGrounded && controller.IsGrounded)
        {
            airborneTime = 0;
            moveDelta.Y = 0;
        }

        airborne = airborneTime >= coyoteDelay;
        Transform.Rotate(Vector3.Up * (rotateSpeed + externalRotation) * Time.Delta);
    }

    private void RideAlong(Transform ground)
    {
        var foothold = ground.TransformPoint(groundedLocalPosition);
        // Stored as a rate, since Move is given it times the frame time: 0.04 units in 0.02 s make
        // 2 a second.
        externalMotion = (foothold - oldGroundedPosition) / Time.Delta;
        oldGroundedPosition = foothold;

        // Flattening the swung vector keeps only the yaw, so ground that merely rolls about Z does
        // not turn the figure.
        var swung = ground.Rotation * Quaternion.Inverse(oldGroundedRotation) * Vector3.Right;
        externalRotation = Vector3.SignedAngle(Vector3.Right, swung with { Y = 0 }, Vector3.Up) / Time.Delta;
        oldGroundedRotation = ground.Rotation;
    }

    private void ProbeGround(RayHit touch)
    {
        // Raised by its radius, the sphere starts with its lowest point at the figure's origin.
        var centre = Transform.Position + Vector3.Up * ProbeRadius;
        if (controller.IsGrounded
            && Physics.SphereCast(centre, ProbeRadius, Vector3.Down, out var hit, ProbeDepth, Layers.AllMask, Triggers.Ignore))
        {
            groundedTransform = hit.Collider!.Transform;
            // The world and local points come from the same hit, so the next RideAlong sees no
            // jump from earlier ground.
            oldGroundedPosition = hit.Point;
            groundedLocalPosition = groundedTransform.InverseTransformPoint(hit.Point);
            oldGroundedRotation = groundedTransform.Rotation;
        }
    }
}
