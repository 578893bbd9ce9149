/*
 * Checks the orders a scripted figure takes: queued moves, following and turning. The constructor
 * stands a figure for each test, which then gives orders, runs frames and reads position, animator
 * speed and a list of names. Completion callbacks append to that list, so it shows both which
 * orders ended and in what sequence. Moves wait in a queue, while a follow or a turn takes
 * precedence and the queue resumes afterwards.
 */
using KOBUMannik;

namespace Vorn.Tests;

public class ScriptedFigureTests : FigureTest
{
    private readonly NPCMannikController _figure;
    /// <summary>
    /// Filled by the callbacks alone. An order that is dropped leaves no entry.
    /// </summary>
    private readonly List<string> _done = [];

    public ScriptedFigureTests() => _figure = Stand(new NPCMannikController());

    private Vector3 Position => _figure.Transform.Position;
    private float Speed => _figure.Require<Animator>().GetFloat("Speed");

    /// <summary>
    /// Without a delay on the second move the figure passes the first point at full speed. With one
    /// it must have slowed to 2 or less on arrival.
    /// </summary>
    [Theory]
    [InlineData(0, 4.99f, 5)]
    [InlineData(0.5f, 0, 2)]
    public void ARouteBrakesOnlyWhereItMustWait(float delay, float slowest, float fastest)
    {
        // The height of 9 is out of reach, so the route must go by the distance on the ground.
        _figure.MoveTo(new(0, 9, 6), onComplete: () => _done.Add("first"));
        _figure.MoveTo(new(6, 0, 6), onComplete: () => _done.Add("second"), moveDelay: delay);
        RunUntil(() => _done.Count == 1);
        Assert.InRange(Speed, slowest, fastest);
        Run(0.45f);
        // 0.45 s is just short of the 0.5 s delay, so the delayed figure has not set off sideways
        // yet.
        Assert.Equal(delay > 0, Position.X < 0.01f);
        Run(3);
        Assert.Equal(["first", "second"], _done);
        AssertNear(new(6, 0, 6), Position, 0.11f);
    }

    [Fact]
    public void ARunBrakesInTimeAndEndsWithinReachOfItsPoint()
    {
        _figure.MoveTo(new(0, 0, 10), minDistance: 1, onComplete: () => _done.Add("move"));
        var (left, leftBefore) = (10f, 10f);
        // The condition also records the distance left, now and one frame earlier, and so relies
        // on being asked once a frame. Position.Z > 1 keeps the run-up, also slower than 5, from
        // ending the wait.
        RunUntil(() =>
        {
            (leftBefore, left) = (left, 10 - Position.Z);
            return Speed < 5 && Position.Z > 1;
        });

        // Full speed needs 5² / (2 × 20) to stop, and a tenth more: the frame that first brakes starts within one step of that.
        Assert.InRange(leftBefore - 1, 0.725f - 5 / FrameRate, 0.725f);
        RunUntil(() => _done.Count == 1);
        Assert.InRange(10 - Position.Z, 1, 1.1f);
    }

    [Fact]
    public void APointStraightAboveIsReachedAndANewMoveRestartsTheWait()
    {
        // On the ground the point is 0.05 away, within reach, so the move ends in one frame
        // despite the 30 units of height.
        _figure.MoveTo(Position + new Vector3(0.05f, 30, 0), onComplete: () => _done.Add("above"));
        Frames();
        Assert.Equal(["above"], _done);

        _figure.MoveTo(new(0, 0, 10), moveDelay: 0.5f);
        Run(0.4f);
        // Given 0.4 s into the 0.5 s wait, this starts the wait again. The figure still stands at
        // 0.8 s, sets off at about 0.9 s and has moved by 1.0 s.
        _figure.MoveTo(new(0, 0, 20));
        Run(0.4f);
        AssertNear(Vector3.Zero, Position, 0.01f);
        Run(0.2f);
        Assert.True(Position.Z > 0.1f);
    }

    [Fact]
    public void ATurnAndAFollowInterruptTheQueueWhichThenGoesOn()
    {
        var friend = new SceneObject("Friend").Transform;
        friend.Position = new(-5, 0, 0);
        _figure.MoveTo(new(0, 0, 10), onComplete: () => _done.Add("move"), onCompleteDelay: 2, turnToWhileCompleting: new(9, 0, 10));
        Run(0.5f);
        // Follow and turn are ordered in the middle of the move, yet the turn is reported first,
        // then the follow, and the move last.
        _figure.Follow(friend, minDistance: 1, () => _done.Add("follow"), onCompleteDelay: 1);
        _figure.TurnTo(new(0, 0, -9), onComplete: () => _done.Add("turn"));
        // The figure has caught up and is waiting out the follow's one-second completion delay.
        RunUntil(() => Position.X < -3 && Speed == 0);

        // The friend leaves during that delay, so the follow must go on and may be reported only
        // beside the new place.
        friend.Position = new(-12, 0, 0);
        RunUntil(() => _done.Count == 2);
        AssertNear(friend.Position, Position, 1.11f);
        RunUntil(() => _done.Count == 3);
        Assert.Equal(["turn", "follow", "move"], _done);
        // The move ends at (0, 0, 10) facing (9, 0, 10), which is heading 90. The turn happens
        // within its two-second completion delay.
        Assert.Equal(90, _figure.Transform.EulerAngles.Y, 1f);
    }

    [Fact]
    public void WithdrawnOrdersAreNotReported()
    {
        _figure.MoveTo(new(0, 0, 3), onComplete: () => _done.Add("move"));
        _figure.Follow(Floor, onComplete: () => _done.Add("follow"));
        _figure.TurnTo(new(5, 0, 0), onComplete: () => _done.Add("turn"));
        // The orders get three frames to begin, so this covers withdrawing them under way, not
        // merely before they start.
        Frames(3);
        _figure.StopTurning();
        _figure.StopFollowing();
        _figure.ClearMoves();
        Run(3);
        Assert.Empty(_done);
        AssertNear(Vector3.Zero, Position, 0.05f);
    }

    [Fact]
    public void ArrivingInMidTurnDoesNotSpinAndAPointUnderfootDoesNotStall()
    {
        // The point is close behind, so the figure arrives before it has turned fully. The heading
        // it has then must hold through the two-second delay.
        _figure.MoveTo(new(0, 0, -1), onCompleteDelay: 2, onComplete: () => _done.Add("move"));
        Run(1);
        var heading = _figure.Transform.EulerAngles.Y;
        RunUntil(() => _done.Count == 1);
        Assert.Equal(heading, _figure.Transform.EulerAngles.Y, 0.01f);

        // A point 0.05 behind would call for a half turn, but so near it must count as done almost
        // at once.
        _figure.TurnTo(Position - _figure.Transform.Forward * 0.05f, onComplete: () => _done.Add("turn"));
        RunUntil(() => _done.Count == 2, withinSeconds: 0.1f);
    }

    [Fact]
    public void FacingAPointUnderfootEndsAtOnceAndLeavesTheTurnUnderWayToTheMove()
    {
        _figure.MoveTo(new(5, 0, 5), onComplete: () => _done.Add("move"));
        Frames(3);
        // Kept to compare exactly: the turn order below must not disturb the turning that the move
        // has begun.
        var turning = _figure.Require<Animator>().GetFloat("Rotate Speed");
        Assert.True(turning > 0);

        _figure.TurnTo(Position + new Vector3(0.05f, 0, 0), onComplete: () => _done.Add("turn"));
        Frames();
        Assert.Equal(["turn"], _done);
        Assert.Equal(turning, _figure.Require<Animator>().GetFloat("Rotate Speed"));
    }
}
