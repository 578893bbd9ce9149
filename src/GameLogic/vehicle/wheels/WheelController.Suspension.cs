// The spring and the damper. Their settings are multiplied by the step's length, and so are fifty times the forces that result.
public sealed partial class WheelController
{
    /// <summary>The share of the remaining travel that a wheel in the air drops in a second.</summary>
    private const float DropRate = 10;

    /// <summary>A spring that extends faster than this can be heard.</summary>
    private const float AudibleSpringSpeed = 4;

    private void SuspensionUpdate()
    {
        if (IsOnFirmGround)
        {
            FitSpringToGround();
        }
        else
        {
            spring.length = Maths.Lerp(spring.length, spring.maxLength, DropRate * Time.Step);
        }

        spring.velocity = (spring.length - spring.prevLength) / Time.Step;
        spring.compressionPercent = (spring.maxLength - spring.length) / spring.maxLength;
        spring.force = spring.maxForce * spring.forceCurve.Evaluate(spring.compressionPercent) * Time.Step;

        var damping = damper.dampingCurve.Evaluate(MathF.Abs(spring.velocity)) * Time.Step;
        damper.maxForce = (spring.length < spring.prevLength ? damper.unitBumpForce : damper.unitReboundForce) * Time.Step;
        damper.force = (spring.length <= spring.prevLength ? damper.unitBumpForce : -damper.unitReboundForce) * damping;

        spring.prevLength = spring.length;
        if (spring.velocity > AudibleSpringSpeed)
        {
            SoundEvents.PlayFX("suspension");
        }
    }

    private void FitSpringToGround()
    {
        spring.targetPoint = wheelHit.raycastHit.Point - wheel.right * rimOffset * SideSign;
        if (!singleRay)
        {
            spring.targetPoint -= wheel.forward * wheelHit.offset.Y + wheel.right * wheelHit.offset.X;
        }

        var drop = Vector3.Project(Transform.Position - spring.targetPoint, transformUp);
        var length = parentRigidbody.Transform.InverseTransformDirection(drop).Y;
        spring.bottomedOut = length < 0;
        spring.overExtended = length > spring.maxLength;
        spring.length = MathF.Min(length, spring.maxLength);
        hasHit = !spring.overExtended;
    }
}
