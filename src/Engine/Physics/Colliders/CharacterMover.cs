using Jitter2.Collision;

namespace Vorn.Engine;

/// <summary>An upright capsule that goes where it is told, sliding along walls and stepping up low ledges. Nothing pushes it.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    /// <summary>The gap that it keeps to every surface, so that the next move starts in the clear.</summary>
    private const float Skin = 0.01f;

    private const int MostSlides = 4;

    private readonly List<RayHit> _touches = [];

    /// <summary>Raised after a move, for each surface met on the way.</summary>
    public event Action<RayHit>? Touched;

    /// <summary>The highest ledge that it walks onto.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Whether the last move ended on something.</summary>
    public bool IsGrounded { get; private set; }

    internal override bool IsMobile => true;

    private QueryFilter Obstacles => new(Layers.AllMask, Triggers.Ignore, this);

    public void Move(Vector3 motion)
    {
        if (!IsRunning)
        {
            return;
        }

        var (radius, length) = Measure(Vector3.Abs(Transform.Scale));
        var start = Transform.TransformPoint(Center);
        var centre = Physics.PushOut(SupportPrimitives.CreateCapsule(radius + Skin / 2, length / 2), start, Obstacles);
        var capsule = SupportPrimitives.CreateCapsule(radius, length / 2);
        var level = motion with { Y = 0 };
        var step = IsGrounded && level != Vector3.Zero ? StepHeight : 0;
        var rise = MathF.Max(motion.Y, 0);
        _touches.Clear();
        IsGrounded = false;

        var lifted = Slide(capsule, centre, Vector3.Up * (rise + step));
        var stepped = MathF.Max(lifted.Y - centre.Y - rise, 0);
        centre = Slide(capsule, lifted, level);
        centre = Slide(capsule, centre, Vector3.Down * (stepped + MathF.Max(-motion.Y, 0)));

        Transform.Position += centre - start;
        FollowTransform();
        for (var i = 0; i < _touches.Count; i++)
        {
            Touched?.Invoke(_touches[i]);
        }
    }

    private Vector3 Slide(in SupportPrimitives.Capsule capsule, Vector3 centre, Vector3 motion)
    {
        var isFalling = motion.Y < 0;
        var isWalking = motion.Y == 0;
        for (var i = 0; i < MostSlides && motion.Normalized is var direction && direction != Vector3.Zero; i++)
        {
            if (!Physics.Sweep(capsule, new Ray(centre, direction), motion.Length() + Skin, Obstacles, out var hit))
            {
                return centre + motion;
            }

            var travel = direction * MathF.Max(hit.Distance - Skin, 0);
            var isFloor = Vector3.Angle(hit.Normal, Vector3.Up) <= SlopeLimit;
            centre += travel;
            _touches.Add(hit);
            IsGrounded |= isFalling;
            if (isFalling && isFloor)
            {
                break;
            }

            // A slope too steep to walk up counts as an upright wall.
            motion = Vector3.ProjectOnPlane(motion - travel, isWalking && !isFloor ? hit.Normal with { Y = 0 } : hit.Normal);
        }

        return centre;
    }
}
