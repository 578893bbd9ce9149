namespace KOBUMannik;

public partial class NPCMannikController
{
    private Vector3 WayTo(Vector3 point) => (point - Transform.Position) with { Y = 0 };

    private bool IsBeyond(Vector3 point, float distance) => WayTo(point).Length() > distance + distanceEpsilon;

    private void StopWalking()
    {
        speed = 0;
        moveDelta = new Vector3(0, moveDelta.Y, 0);
    }

    private void StandStill()
    {
        StopWalking();
        rotateSpeed = 0;
    }

    /// <summary>Slows down and turns to a point; with none to turn to, lets a turn that is under way run out.</summary>
    private void Face(Vector3? point, float minAngle, float rotationSpeedMultiplier, bool cancelSpecial)
    {
        if (point is not { } target || !TurnTowards(target, minAngle, rotationSpeedMultiplier, cancelSpecial))
        {
            // Kept as it was, the turn rate of the arrival would spin the figure on the spot for the whole wait.
            rotateSpeed = Maths.MoveTowards(rotateSpeed, 0, rotateAcceleration * Time.Delta);
        }
    }

    /// <summary>Slows down and turns to a point, unless the point is underfoot. Says whether it steered.</summary>
    private bool TurnTowards(Vector3 point, float minAngle, float rotationSpeedMultiplier, bool cancelSpecial)
    {
        if (!IsBeyond(point, 0))
        {
            return false;
        }

        MoveInDirection(WayTo(point), 0, breakBeforeTarget: false, speedMultiplier: 0, minAngle, rotationSpeedMultiplier, cancelSpecial);
        return true;
    }

    private void MoveInDirection(
        Vector3 direction, float minDistance, bool breakBeforeTarget, float speedMultiplier,
        float minAngle, float rotationSpeedMultiplier, bool cancelSpecial)
    {
        var distance = direction.Length();
        var keepsGoing = !breakBeforeTarget || distance - minDistance > speed * speed / (2 * acceleration) + distanceEpsilon;
        speed = Maths.MoveTowards(speed, keepsGoing ? maxForwardSpeed * speedMultiplier : 0, acceleration * Time.Delta);
        moveDelta = (direction.Normalized * MathF.Min(speed, distance / Time.Delta)) with { Y = moveDelta.Y };

        var angle = Vector3.SignedAngle(Transform.Forward, direction, Vector3.Up);
        var keepsTurning = MathF.Abs(angle) - minAngle > rotateSpeed * rotateSpeed / (2 * rotateAcceleration) + angleEpsilon;
        var targetRate = keepsTurning ? Maths.Clamp(angle, -1, 1) * rotationSpeedMultiplier * maxRotateSpeed : 0;
        rotateSpeed = Maths.MoveTowards(rotateSpeed, targetRate, rotateAcceleration * Time.Delta);
        if (angle * rotateSpeed > 0)
        {
            rotateSpeed = MathF.MinMagnitude(rotateSpeed, angle / Time.Delta);
        }

        this.cancelSpecial = cancelSpecial;
    }
}
