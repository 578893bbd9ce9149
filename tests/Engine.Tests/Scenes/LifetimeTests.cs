/*
 * Checks when the engine calls components, routines, delayed calls, scene loads and pools, and
 * when it stops calling them. Probe writes its callbacks into the list _calls, and Note adds a
 * line when a wait is over, so one list shows the order across both. Tests compare that list after
 * running frames. Idle takes the place of Probe where a component is only needed to own routines.
 */
namespace Vorn.Tests;

public sealed class LifetimeTests : HostedTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_frame_runs_in_order()
    {
        // Already logs "created" and "enabled", before any frame runs.
        var probe = NewProbe("a");
        // The routines are started in a different order from the one expected, so the result can
        // only come from the phases of the frame.
        probe.StartRoutine(Note(Wait.EndOfFrame, "end of frame"));
        probe.StartRoutine(Note(Wait.NextFrame, "routine"));
        probe.StartRoutine(Note(Wait.PhysicsStep, "step routine"));
        probe.CallAfter(0, () => _calls.Add("delayed"));
        Host.Drawing += () => _calls.Add("draw");
        // Destruction is put off to the end of the frame, so the probe still receives its
        // callbacks first.
        probe.Object.Destroy();

        // Holds two whole steps of 0.02; the remaining 0.005 must not cause a third.
        Host.Frame(0.045f);

        Assert.Equal(
            [
                "a created", "a enabled", "a first", "a step 0.02", "step routine", "a step 0.02", "a frame", "delayed", "routine",
                "a after", "draw", "end of frame", "a disabled", "a destroyed",
            ],
            _calls);
        Assert.False(probe.IsAlive());
    }

    [Theory]
    [InlineData(25, 1, 100)]
    [InlineData(240, 1, 100)]
    [InlineData(60, 0.5f, 50)]
    [InlineData(60, 0, 0)]
    [InlineData(0.5f, 1, 5)]
    public void Physics_steps_follow_game_time_with_a_capped_catch_up(float frameRate, float scale, int steps)
    {
        (FrameRate, Time.Scale) = (frameRate, scale);
        NewProbe("a");
        Run(2);
        Assert.Equal(steps, _calls.Count(call => call.Contains("step")));
    }

    [Fact]
    public void A_template_wakes_whole_and_placed_and_its_inactive_parts_wait()
    {
        var inner = new Template<Probe>("inner", () => NewProbe("inner"));
        var template = new Template("outer", () =>
        {
            var root = NewProbe("root");
            root.Created = () => _calls.Add($"sees {root.GetAllInChildren<Probe>(includeInactive: true).Length} at {root.Transform.Position.Z}");
            inner.Instantiate(root.Transform).Object.SetActive(false);
            return root.Object;
        });

        Assert.Equal(1, template.Prototype.Transform.ChildCount);
        // Building the prototype runs no callbacks and leaves it out of the scene.
        Assert.Empty(_calls);
        Assert.Empty(Scene.Roots);

        var instance = template.Instantiate(new Vector3(0, 0, 7), Quaternion.Identity);
        // The name is the template's, not the "root" given inside. OnCreated already finds the
        // nested child and the final position, so both are in place before it runs.
        Assert.Equal(["outer created", "sees 2 at 7", "outer enabled"], _calls);

        instance.Transform.Find("inner")!.Object.SetActive(true);
        Assert.Equal(["inner created", "inner enabled"], _calls[3..]);
    }

    [Fact]
    public void Deactivation_ends_routines_but_only_destruction_ends_delayed_calls()
    {
        foreach (var (name, end) in new (string, Action<SceneObject>)[] { ("off", o => o.SetActive(false)), ("gone", o => o.Destroy()) })
        {
            var owner = new SceneObject(name).AddChild("child").Add<Idle>();
            owner.StartRoutine(Note(Wait.Seconds(1), $"{name} routine"));
            owner.CallAfter(1, () => _calls.Add($"{name} call"));
            // Acts on the root, although the routine and the call belong to its child, so the
            // effect has to reach down the tree.
            end(owner.Transform.Root.Object);
        }

        Run(2);
        Assert.Equal(["off call"], _calls);
    }

    [Fact]
    public void Only_real_time_waits_end_in_a_pause()
    {
        var owner = new SceneObject("a").Add<Idle>();
        var game = owner.StartRoutine(Note(Wait.Seconds(1), "game"));
        owner.StartRoutine(Note(Wait.For(game), "after game"));
        owner.StartRoutine(Note(Wait.RealSeconds(1), "real"));
        Time.Scale = 0;
        Run(1);
        Assert.Equal(["real"], _calls);

        Time.Scale = 2;
        // Half a real second at double speed is the one game second that is needed.
        Run(0.5f);
        Assert.Equal(["real", "game", "after game"], _calls);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        // The exception must not come out of Add; the probe stays and still gets its frame
        // callback.
        new SceneObject("bad").Add(new Probe(_calls) { Created = () => throw new InvalidOperationException("boom") });
        NewProbe("good");
        Frames();
        ExpectError("boom");
        Assert.Contains("bad frame", _calls);
        Assert.Contains("good frame", _calls);
    }

    [Fact]
    public void A_scene_load_replaces_all_but_the_survivors_and_is_done_after_the_first_frame_callbacks()
    {
        Scene.Register("Empty", () => { });
        Scene.Register("Next", () => NewProbe("new"));
        var (old, kept) = (new SceneObject("old"), new SceneObject("kept") { SurvivesSceneLoads = true });
        Scene.Load("Empty");
        // The number is the place in the order of registration, counted from zero, so 1 is "Next".
        var load = Scene.LoadAsync(1);
        kept.Add<Idle>().StartRoutine(Note(Wait.Until(() => load.IsDone), "done"));

        Frames(2);

        Assert.Equal((false, true, "Next"), (old.IsAlive(), kept.IsAlive(), Scene.ActiveName));
        // The lower bound also fails when "new first" was never logged, as IndexOf then gives -1.
        Assert.InRange(_calls.IndexOf("new first"), 0, _calls.IndexOf("done"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_later_moves_carry_the_child()
    {
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        parent.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        child.Position = new Vector3(5, 2, 3);

        child.SetParent(parent);
        // The child is 4 along x from the parent, which is its forward direction after the turn;
        // the scale of 2 halves this to 2.
        Assert.True(Vector3.Distance(child.LocalPosition, new Vector3(0, 0, 2)) < 1e-4f);
        Assert.True(Quaternion.Angle(child.Rotation, Quaternion.Identity) < 0.01f);

        parent.Position += Vector3.Up;
        Assert.True(Vector3.Distance(child.Position, new Vector3(5, 3, 3)) < 1e-4f);
        // A parent cannot go below its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        static IEnumerator<Wait> Spin(Transform transform)
        {
            for (; ; transform.Rotate(Vector3.Up))
            {
                yield return Wait.PhysicsStep;
                transform.GetChild(0).Object.SetActive(!transform.GetChild(0).Object.ActiveSelf);
                yield return Wait.Seconds(0.03f);
            }
        }

        var owner = new SceneObject("a").Add<Idle>();
        owner.Object.AddChild("b").Add<Idle>();
        owner.StartRoutine(Spin(owner.Transform));
        // Lets lists and buffers reach their lasting size before allocations are counted.
        Run(1);
        Assert.Equal(0, Allocated(() => Run(2)));
    }

    [Fact]
    public void Taps_shorter_than_a_frame_are_each_seen()
    {
        var presses = 0;
        int[] tapsBeforeFrame = [2, 1, 0, 0, 0, 0, 0, 0];
        foreach (var taps in tapsBeforeFrame)
        {
            for (var tap = 0; tap < taps; tap++)
            {
                Input.FeedMouseButton(true);
                Input.FeedMouseButton(false);
            }

            Frames();
            // Two taps before one frame must be spread over later frames, so each press counts in
            // a frame of its own.
            presses += Input.MousePressed && Input.TouchCount == 1 ? 1 : 0;
        }

        Assert.Equal((3, 0), (presses, Input.TouchCount));
    }

    [Fact]
    public void A_pool_runs_dry_and_serves_again_what_came_back()
    {
        var pool = Pools.Create("Parts");
        pool.Add(new Template("Part", () => new SceneObject("")), limit: 1);
        var part = Pools.Find("Parts")!.Spawn("Part", Vector3.Zero, Quaternion.Identity)!;
        // The only instance is in use and the limit forbids another, so the result is null.
        Assert.Null(pool.Spawn("Part", Vector3.Zero, Quaternion.Identity));

        pool.Despawn(part, afterSeconds: 1);
        pool.Despawn(part);
        Assert.Same(part, pool.Spawn("Part", Vector3.One, Quaternion.Identity));
        // Runs past the delayed return of one second while the part is in use again.
        Run(2);
        Assert.True(part.ActiveSelf, "A return that was overtaken must not take the next user's instance.");
    }

    private Probe NewProbe(string name) => new SceneObject(name).Add(new Probe(_calls));

    private IEnumerator<Wait> Note(Wait wait, string text)
    {
        yield return wait;
        _calls.Add(text);
    }

    private sealed class Idle : Component
    {
        protected override void OnFrame() => _ = Transform.Position;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? Created { get; set; }

        protected override void OnCreated()
        {
            Note("created");
            Created?.Invoke();
        }

        protected override void OnEnabled() => Note("enabled");
        protected override void OnFirstFrame() => Note("first");
        /// <summary>
        /// Formatted independently of the machine's culture, as the tests compare "0.02" with a
        /// point.
        /// </summary>
        protected override void OnPhysicsStep() => Note(FormattableString.Invariant($"step {Time.Delta}"));
        protected override void OnFrame() => Note("frame");
        protected override void OnAfterFrame() => Note("after");
        protected override void OnDisabled() => Note("disabled");
        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string what) => calls.Add($"{Object.Name} {what}");
    }
}
