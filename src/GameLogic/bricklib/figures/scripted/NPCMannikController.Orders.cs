/*
 * Runs the current order by a state machine that is stepped once a frame. Each Run method steers
 * until its goal is reached, then goes to a Completing state if the order has a completion delay,
 * or completes at once. Completing removes the order, reports it and lets UpdateState choose the
 * next. The steering only sets speed, turn rate and velocity, so it must come before base.OnFrame,
 * which applies them.
 */
namespace KOBUMannik;

// Carrying out the running order, one frame at a time.
public partial class NPCMannikController
{
    private const float distanceEpsilon = 0.1f;
    private const float angleEpsilon = 0.1f;

    protected override void OnFrame()
    {
        waitedTime += Time.Delta;
        switch (state)
        {
            case State.Moving when HasWaited(currentMove.moveDelay):
                RunMove(currentMove);
                break;
            case State.CompletingMove:
                LingerAfterMove(currentMove);
                break;
            case State.Turning when HasWaited(currentTurnTarget!.turnDelay):
                RunTurn(currentTurnTarget);
                break;
            case State.CompletingTurn when HasWaited(currentTurnTarget!.onCompleteDelay):
                CompleteTurn();
                break;
            case State.Following when HasWaited(currentFollowTarget!.followDelay):
                RunFollow(currentFollowTarget);
                break;
            case State.CompletingFollow:
                LingerAfterFollow(currentFollowTarget!);
                break;
            // Idle lands here, and so does an order whose delay has not passed, so the figure
            // stands during delays.
            default:
                StandStill();
                break;
        }

        base.OnFrame();
    }

    /// <summary>
    /// The comparison is strict, but this frame's time is already counted, so a delay of 0 has
    /// passed on the first frame that takes any time.
    /// </summary>
    private bool HasWaited(float delay) => waitedTime > delay;

    private void RunMove(Move move)
    {
        if (IsBeyond(move.destination, move.minDistance))
        {
            // The running move is still moves[0], so moves[1] is the next one. The figure brakes
            // for a wait here, for a wait before the next move, or at the end of the queue.
            var brakes = move.onCompleteDelay > 0 || moves.Count == 1 || moves[1].moveDelay > 0;
            MoveInDirection(
                WayTo(move.destination), move.minDistance, brakes, move.speedMultiplier, 0,
                move.rotationSpeedMultiplier, move.cancelSpecial);
        }
        else if (move.onCompleteDelay > 0)
        {
            SetState(State.CompletingMove);
        }
        else
        {
            CompleteMove();
        }
    }

    private void LingerAfterMove(Move move)
    {
        // Entering this state stops the walking but keeps the turn rate, which Face steers or lets
        // run out.
        Face(move.turnToWhileCompleting, 0, move.rotationSpeedMultiplier, move.cancelSpecial);
        if (HasWaited(move.onCompleteDelay))
        {
            CompleteMove();
        }
    }

    private void RunTurn(TurnTarget turn)
    {
        // A point underfoot has no direction to turn to, and waiting to face it would hold the turn up for good.
        if (TurnTowards(turn.target, turn.minAngle, turn.rotationSpeedMultiplier, turn.cancelSpecial)
            && Vector3.Angle(Transform.Forward, WayTo(turn.target)) > turn.minAngle + angleEpsilon)
        {
            return;
        }

        if (turn.onCompleteDelay > 0)
        {
            SetState(State.CompletingTurn);
        }
        else
        {
            CompleteTurn();
        }
    }

    private void RunFollow(FollowTarget follow)
    {
        var goal = follow.target.Position;
        if (IsBeyond(goal, follow.minDistance))
        {
            // The followed target is not in the queue, so the next move is moves[0] here, not
            // moves[1].
            var brakes = follow.onCompleteDelay > 0 || (moves.Count > 0 && moves[0].moveDelay > 0);
            MoveInDirection(WayTo(goal), follow.minDistance, brakes, follow.speedMultiplier, 0, follow.rotationSpeedMultiplier,
                follow.cancelSpecial);
        }
        else if (follow.onCompleteDelay > 0)
        {
            SetState(State.CompletingFollow);
        }
        else
        {
            CompleteFollow();
        }
    }

    private void LingerAfterFollow(FollowTarget follow)
    {
        if (IsBeyond(follow.target.Position, follow.minDistance))
        {
            // The delay counts as already waited, so the chase resumes on the next frame: with a
            // delay of 2 and a delta of 0.02, 2.02 exceeds 2.
            SetState(State.Following, follow.followDelay);
            return;
        }

        Face(follow.turnToWhileCompleting, 0, follow.rotationSpeedMultiplier, follow.cancelSpecial);
        if (HasWaited(follow.onCompleteDelay))
        {
            CompleteFollow();
        }
    }

    private void CompleteMove()
    {
        if (moves.Count > 0)
        {
            // Removed before the report, so that a callback which queues or clears moves finds
            // only those still to do.
            moves.RemoveAt(0);
        }

        Report(currentMove.onComplete);
    }

    private void CompleteTurn()
    {
        var done = currentTurnTarget!;
        // Cleared before the report; done afterwards, it would wipe out a new turn that the
        // callback asked for.
        currentTurnTarget = null;
        Report(done.onComplete);
    }

    private void CompleteFollow()
    {
        var done = currentFollowTarget!;
        currentFollowTarget = null;
        Report(done.onComplete);
    }

    private void Report(Action? onComplete)
    {
        Log.Guard(onComplete, this);
        // Needed even if the callback gives no order, because the state still belongs to the one
        // just finished.
        UpdateState();
    }
}
