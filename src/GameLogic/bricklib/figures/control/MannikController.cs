namespace KOBUMannik;

/// <summary>Moves a figure by the velocity and turn rate that a derived class sets, and keeps its animator informed.</summary>
public partial class MannikController : Component
{
    public float maxForwardSpeed = 5;
    public float maxBackwardSpeed = 4;
    public float acceleration = 20;

    /// <summary>Degrees a second.</summary>
    public float maxRotateSpeed = 150;

    public float rotateAcceleration = 600;
    public float jumpSpeed = 20;
    public float gravity = 40;

    protected readonly int speedHash = Animator.Id(MannikParameters.Speed);
    protected readonly int rotateSpeedHash = Animator.Id(MannikParameters.RotateSpeed);
    protected readonly int groundedHash = Animator.Id(MannikParameters.Grounded);
    protected readonly int jumpHash = Animator.Id(MannikParameters.Jump);
    protected readonly int playSpecialHash = Animator.Id(MannikParameters.PlaySpecial);
    protected readonly int cancelSpecialHash = Animator.Id(MannikParameters.CancelSpecial);
    protected readonly int specialIdHash = Animator.Id(MannikParameters.SpecialId);

    protected Animator animator = null!;
    protected float speed;
    protected float rotateSpeed;

    /// <summary>The figure's own velocity in the world.</summary>
    protected Vector3 moveDelta;

    protected bool stopSpecial;
    protected bool cancelSpecial;
    protected Action<bool>? onSpecialComplete;

    private Mannik mannik = null!;
    private CharacterMover controller = null!;
    private bool exploded;

    /// <param name="onSpecialComplete">Told whether the animation was cancelled.</param>
    public void PlaySpecialAnimation(SpecialAnimation animation, Action<bool>? onSpecialComplete = null)
    {
        animator.SetBool(playSpecialHash, true);
        animator.SetInteger(specialIdHash, (int)animation);
        this.onSpecialComplete = onSpecialComplete;
    }

    public void StopSpecialAnimation() => stopSpecial = true;

    public void SpecialAnimationFinished() => onSpecialComplete?.Invoke(animator.GetBool(cancelSpecialHash));

    public void TeleportTo(Vector3 position)
    {
        controller.Enabled = false;
        Transform.Position = position;
        controller.Enabled = !exploded;
    }

    /// <summary>Breaks the figure apart, for good. The ratios say how much of its motion the pieces keep.</summary>
    public void Explode(
        float spreadForce, float removeDelay = 0,
        float horizontalVelocityTransferRatio = 1, float verticalVelocityTransferRatio = 1, float angularVelocityTransferRatio = 1)
    {
        if (exploded)
        {
            return;
        }

        exploded = true;
        animator.Enabled = false;
        controller.Enabled = false;
        var kept = new Vector3(horizontalVelocityTransferRatio, verticalVelocityTransferRatio, horizontalVelocityTransferRatio);
        MannikExploder.Explode(
            mannik, leftArm.Rig, rightArm.Rig, leftLeg.Rig, rightLeg.Rig, head.Rig,
            (moveDelta + externalMotion) * kept, (rotateSpeed + externalRotation) * angularVelocityTransferRatio, spreadForce, removeDelay);
    }

    protected override void OnCreated()
    {
        mannik = Require<Mannik>();
        controller = Require<CharacterMover>();
        animator = Require<Animator>();
        controller.Touched += ProbeGround;
        SetupRigs();
        animator.SetBool(groundedHash, true);
    }

    protected override void OnFrame()
    {
        if (exploded)
        {
            return;
        }

        // What the ground gave is only this frame's, so a frame without time is given nothing. Nor does it move: a move
        // of nothing would lose the mover's footing, and a blend asked to take no time would advance by zero times infinity.
        externalRotation = 0;
        externalMotion = Vector3.Zero;
        if (Time.Delta > 0)
        {
            Travel();
            UpdateRigs();
        }

        cancelSpecial |= stopSpecial;
        stopSpecial = false;
        animator.SetBool(cancelSpecialHash, cancelSpecial);
        animator.SetFloat(speedHash, speed);
        animator.SetFloat(rotateSpeedHash, rotateSpeed);
        animator.SetBool(groundedHash, !airborne);
    }
}
