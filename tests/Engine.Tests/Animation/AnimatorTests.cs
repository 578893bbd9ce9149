/*
 * Drives an Animator frame by frame and reads the result from one bone. Each test first fills the
 * shared graph with states, then calls Play, which adds the animator to the bone's root, and then
 * advances time. The bone rests at height 5 and clips shift it from there, so a local X of 0 means
 * that nothing moves it sideways. Events and group borders are recorded as words in one list,
 * which makes their order part of the expectation.
 */
namespace Vorn.Tests;

public class AnimatorTests : HostedTest
{
    private readonly AnimatorGraph _graph = new();
    private readonly List<string> _heard = [];
    private readonly Transform _bone;

    public AnimatorTests() => _bone = new SceneObject("Root").AddChild("Bone", new(0, 5, 0)).Transform;

    [Fact]
    public void KeysAreMetWithoutOvershootAndWholeTurnsAreKept()
    {
        _graph.State("Act", new AnimationClip(2)
            .Key("Bone", AnimatedProperty.Shift, (0, Vector3.Zero), (0.2f, Vector3.Right), (2, Vector3.Right * 1.1f))
            .Key("Bone", AnimatedProperty.Turn, (0, Vector3.Zero), (2, Vector3.Up * 360, Ease.Linear)));
        Play();

        Run(0.2f);
        Assert.Equal(1, _bone.LocalPosition.X, 0.001f);
        Run(0.8f);
        // The curve arrives at 1 steeply and then has only 0.1 left to go, which is where a
        // careless spline would overshoot.
        Assert.InRange(_bone.LocalPosition.X, 1, 1.1f);
        // Halfway through, the turn is at 180 degrees. Blending between the end rotations would
        // show none, since 360 degrees and 0 are the same rotation.
        Assert.Equal(180, _bone.LocalEulerAngles.Y, 0.1f);
        Run(3);
        Assert.Equal(new Vector3(1.1f, 5, 0), _bone.LocalPosition);
    }

    [Theory]
    [InlineData(false, 60, "start end")]
    [InlineData(true, 60, "start end start end start")]
    [InlineData(true, 10, "start end start end start")]
    public void EventsComeOncePerPassAtAnyFrameRate(bool loops, int frameRate, string expected)
    {
        FrameRate = frameRate;
        // The events are added in reverse, yet must be heard by their time in the clip. At 10
        // frames a second the step from 0.2 to 0.3 contains both the end of one pass and the start
        // of the next.
        _graph.State("Act", new AnimationClip(0.25f, loops).Event(0.25f, _ => _heard.Add("end")).Event(0, _ => _heard.Add("start")));
        Play();
        Run(0.6f);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void ATriggerWaitsToBeTakenOnceAndAGroupHearsOnlyItsBorders()
    {
        var group = new StateGroup(() => new Listener(_heard));
        var (idle, first, second) = (_graph.State("Idle"), _graph.State("First", Held(4), group), _graph.State("Second", Held(8), group));
        // Both conditions must hold, so the trigger stays pending until Ready is true.
        idle.To(first, fade: 0.5f).OnTrigger("Go").When("Ready");
        first.To(second).AtEnd();
        second.To(idle).AtEnd();
        var animator = Play();

        animator.SetTrigger("Go");
        Run(1);
        Assert.Empty(_heard);
        animator.SetBool("Ready", true);
        Run(0.25f);
        // Half of the 0.5 second fade has passed, so half of the shift of 4 shows.
        Assert.Equal(2, _bone.LocalPosition.X, 0.01f);
        // Both held clips end in this time and the graph returns to idle. Ready is still true, but
        // the trigger is used up, so the group is not entered again; going from First to Second is
        // no border.
        Run(5);
        Assert.Equal(["entered", "left"], _heard);
        Assert.Equal(0, _bone.LocalPosition.X);
    }

    /// <summary>
    /// Speeds outside the keys take the end clip. Speed 1 averages 2 and 4 to 3; speed 3 averages 4
    /// with the rest position to 2.
    /// </summary>
    [Theory]
    [InlineData(-9, 2)]
    [InlineData(1, 3)]
    [InlineData(3, 2)]
    [InlineData(9, 0)]
    public void ABlendMixesItsNeighboursAndUnkeyedBonesRest(float speed, float expected)
    {
        _graph.State("Move", new MotionBlend("Speed", (0, Held(2)), (2, Held(4)), (4, new AnimationClip(1))));
        Play().SetFloat("Speed", speed);
        Frames(2);
        Assert.Equal(expected, _bone.LocalPosition.X, 0.001f);
        Assert.Equal(0, Allocated(() => Run(2)));
    }

    [Fact]
    public void OnlyRealTimeGoesOnInAPauseAndHidingStartsAfresh()
    {
        _graph.State("First").To(_graph.State("Second")).AtEnd();
        var animator = Play();
        Time.Scale = 0;
        Run(1.5f);
        Assert.Equal("First", animator.State.Name);
        // The time scale is still 0 here, so only the unscaled clock can end the state.
        animator.InRealTime = true;
        Run(1.5f);
        Assert.Equal("Second", animator.State.Name);
        // Hiding and showing the object puts the animator back in its starting state.
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Frames();
        Assert.Equal("First", animator.State.Name);
    }

    [Fact]
    public void AHalfWeightAimDoesNotCreepAndLetsGo()
    {
        _graph.State("Idle");
        var rig = _bone.Root.Object.AddChild("Rig").Add(new Rig { Weight = 0.5f });
        rig.Object.Add(new AimConstraint { Bone = _bone, Target = rig.Object.AddChild("Target", new(3, 5, 0)).Transform });
        Play();
        Run(1);
        // The target lies at 90 degrees, and half weight gives 45. If each frame aimed from the
        // previous result, the angle would creep on to 67.5 and beyond.
        Assert.Equal(45, _bone.EulerAngles.Y, 0.1f);
        rig.Weight = 0;
        Frames();
        Assert.Equal(Quaternion.Identity, _bone.LocalRotation);
    }

    /// <summary>
    /// A single key holds its value for the whole one second clip.
    /// </summary>
    private static AnimationClip Held(float x) => new AnimationClip(1).Key("Bone", AnimatedProperty.Shift, (0, Vector3.Right * x));

    private Animator Play() => _bone.Root.Object.Add(new Animator(_graph));

    private sealed class Listener(List<string> heard) : StateBehaviour
    {
        public override void OnGroupEntered(Animator animator) => heard.Add("entered");

        public override void OnGroupLeft(Animator animator) => heard.Add("left");
    }
}
