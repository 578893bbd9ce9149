/*
 * Takes orders to move, turn and follow, and decides which of them runs. Each public method
 * changes the stored orders and then calls UpdateState, which picks the state by priority and
 * restarts its wait. OnFrame carries out that state and comes back to UpdateState when an order
 * completes. There is one turn and one follow at a time, while moves queue up. Lower orders are
 * kept while a higher one runs, and resume after it.
 */
namespace KOBUMannik;

/// <summary>A figure that obeys orders: a turn comes first, then following, then its queue of moves.</summary>
public partial class NPCMannikController : MannikController
{
    /// <summary>
    /// The running move stays at index 0 until it completes, so an interrupted move is taken up
    /// again.
    /// </summary>
    private readonly List<Move> moves = [];
    /// <summary>
    /// Set on entering Moving and still read in CompletingMove; null before the first move.
    /// </summary>
    private Move currentMove = null!;
    private FollowTarget? currentFollowTarget;
    private TurnTarget? currentTurnTarget;
    private State state;
    /// <summary>
    /// Seconds since the state was entered, or more where SetState was given a head start.
    /// </summary>
    private float waitedTime;

    private enum State
    {
        Idle,
        Moving,
        CompletingMove,
        Turning,
        CompletingTurn,
        Following,
        CompletingFollow,
    }

    /// <summary>Queues a move. Points with no wait between them are run through without braking.</summary>
    public void MoveTo(
        Vector3 destination, float minDistance = 0, Action? onComplete = null, float onCompleteDelay = 0, float moveDelay = 0,
        bool cancelSpecial = true, float speedMultiplier = 1, float rotationSpeedMultiplier = 1, Vector3? turnToWhileCompleting = null)
    {
        moves.Add(new Move(
            destination, minDistance, onComplete, onCompleteDelay, moveDelay,
            cancelSpecial, speedMultiplier, rotationSpeedMultiplier, turnToWhileCompleting));
        // Queuing behind a running move enters Moving again, so that move's delay is counted
        // afresh.
        UpdateState();
    }

    /// <summary>
    /// Drops the running move too, without calling any onComplete. A turn or follow goes on, but
    /// its wait starts over.
    /// </summary>
    public void ClearMoves()
    {
        moves.Clear();
        UpdateState();
    }

    /// <summary>
    /// Replaces a turn under way, whose onComplete is then not called.
    /// </summary>
    public void TurnTo(
        Vector3 target, float minAngle = 0, Action? onComplete = null, float onCompleteDelay = 0, float turnDelay = 0,
        bool cancelSpecial = false, float rotationSpeedMultiplier = 1)
    {
        currentTurnTarget = new TurnTarget(target, minAngle, onComplete, onCompleteDelay, turnDelay, cancelSpecial,
            rotationSpeedMultiplier);
        UpdateState();
    }

    public void StopTurning()
    {
        currentTurnTarget = null;
        UpdateState();
    }

    /// <summary>Goes after a moving object until it has stayed within reach for <paramref name="onCompleteDelay"/>.</summary>
    public void Follow(
        Transform target, float minDistance = 0, Action? onComplete = null, float onCompleteDelay = 0, float followDelay = 0,
        bool cancelSpecial = true, float speedMultiplier = 1, float rotationSpeedMultiplier = 1, Vector3? turnToWhileCompleting = null)
    {
        currentFollowTarget = new FollowTarget(
            target, minDistance, onComplete, onCompleteDelay, followDelay,
            cancelSpecial, speedMultiplier, rotationSpeedMultiplier, turnToWhileCompleting);
        UpdateState();
    }

    public void StopFollowing()
    {
        currentFollowTarget = null;
        UpdateState();
    }

    /// <summary>
    /// With a follow and two moves stored, TurnTo gives Turning; once the turn completes comes
    /// Following, and only then Moving.
    /// </summary>
    private void UpdateState() => SetState(
        currentTurnTarget is not null ? State.Turning
        : currentFollowTarget is not null ? State.Following
        : moves.Count > 0 ? State.Moving
        : State.Idle);

    /// <summary>
    /// Speed is left alone on entering Moving, Turning or Following, which lets queued moves flow
    /// into each other without a stop.
    /// </summary>
    private void SetState(State next, float initialWaitedTime = 0)
    {
        state = next;
        waitedTime = initialWaitedTime;
        // Steering sets this again on each frame that it runs, so an order still waiting out its
        // delay does not cancel a special animation.
        cancelSpecial = false;
        switch (next)
        {
            case State.Idle or State.CompletingTurn or State.CompletingFollow:
                StandStill();
                break;
            case State.Moving:
                currentMove = moves[0];
                break;
            // The turn rate is kept here, unlike in the states above, so that the figure can ease
            // out of its turn while it lingers.
            case State.CompletingMove:
                StopWalking();
                break;
        }
    }

    private sealed record Move(
        Vector3 destination, float minDistance, Action? onComplete, float onCompleteDelay, float moveDelay,
        bool cancelSpecial, float speedMultiplier, float rotationSpeedMultiplier, Vector3? turnToWhileCompleting);

    private sealed record TurnTarget(
        Vector3 target, float minAngle, Action? onComplete, float onCompleteDelay, float turnDelay,
        bool cancelSpecial, float rotationSpeedMultiplier);

    /// <summary>
    /// Holds the Transform and not a point, so each frame reads where the target is now.
    /// </summary>
    private sealed record FollowTarget(
        Transform target, float minDistance, Action? onComplete, float onCompleteDelay, float followDelay,
        bool cancelSpecial, float speedMultiplier, float rotationSpeedMultiplier, Vector3? turnToWhileCompleting);
}
