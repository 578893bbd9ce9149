namespace KOBUMannik;

/// <summary>A figure that the player steers and makes jump.</summary>
public class PlayerMannikController : MannikController
{
    public InputType inputType;

    /// <summary>Only the axes obey this; the jump button always works.</summary>
    public bool inputEnabled = true;

    public int maxJumpsInAir = 1;

    private int jumpsInAir;
    private Vector3 directSpeed;

    public enum InputType
    {
        /// <summary>One axis walks and the other turns.</summary>
        Tank,

        /// <summary>The axes give a direction, as the camera sees it.</summary>
        Direct,
    }

    public void SetInputEnabled(bool enabled) => inputEnabled = enabled;

    protected override void OnFrame()
    {
        var stick = inputEnabled ? new Vector2(Input.AxisRaw("Horizontal"), Input.AxisRaw("Vertical")) : Vector2.Zero;
        if (inputType == InputType.Tank)
        {
            SteerTank(stick);
        }
        else
        {
            SteerDirect(stick);
        }

        var jumpPressed = Input.ButtonPressed("Jump");
        UpdateJumps(jumpPressed);
        // Steering ends an act, and so does steering that has not yet settled after the keys were let go.
        cancelSpecial = inputEnabled && (Input.Axis("Vertical") != 0 || Input.Axis("Horizontal") != 0 || jumpPressed);
        base.OnFrame();
    }

    private void SteerTank(Vector2 stick)
    {
        var targetSpeed = stick.Y * (stick.Y > 0 ? maxForwardSpeed : maxBackwardSpeed);
        speed = Maths.MoveTowards(speed, targetSpeed, acceleration * Time.Delta);
        rotateSpeed = Maths.MoveTowards(rotateSpeed, stick.X * maxRotateSpeed, rotateAcceleration * Time.Delta);
        moveDelta = Transform.TransformDirection(new Vector3(0, moveDelta.Y, speed));
    }

    private void SteerDirect(Vector2 stick)
    {
        var view = Camera.Main?.Transform.Rotation ?? Quaternion.Identity;
        var right = ((view * Vector3.Right) with { Y = 0 }).Normalized;
        var forward = ((view * Vector3.Forward) with { Y = 0 }).Normalized;
        var heading = (right * stick.X + forward * stick.Y).Normalized;
        directSpeed = Vector3.MoveTowards(directSpeed, heading * maxForwardSpeed, acceleration * Time.Delta);
        speed = directSpeed.Length();
        moveDelta = directSpeed with { Y = moveDelta.Y };

        var angle = Vector3.SignedAngle(Vector3.Forward, Transform.InverseTransformDirection(heading), Vector3.Up);
        rotateSpeed = angle == 0 ? 0 : Maths.Clamp(angle / Time.Delta, -maxRotateSpeed, maxRotateSpeed);
    }

    private void UpdateJumps(bool pressed)
    {
        if (!airborne)
        {
            jumpsInAir = maxJumpsInAir;
        }

        if (pressed && (!airborne || jumpsInAir > 0))
        {
            jumpsInAir -= airborne ? 1 : 0;
            moveDelta.Y = jumpSpeed;
            animator.SetTrigger(jumpHash);
        }
    }
}
