/*
 * Checks the stack of states held by a BaseController, in which a pushed state parents the active
 * one and ending it reactivates that parent. Push creates a Screen on its own object and makes it
 * active. Screen and Controller write their callbacks into the shared _calls list, so the order
 * between states and manager can be compared. Refused checks the message of a misuse, and the
 * tests then look at whether the stack has changed.
 */
namespace Vorn.Tests.Framework;

public class StateMachineTests : HostedTest
{
    private readonly List<string> _calls = [];
    private readonly BaseController _manager;

    public StateMachineTests() => _manager = new SceneObject("Manager").Add(new Controller(_calls));

    [Fact]
    public void Ending_a_state_gives_the_stack_and_the_ticks_back_to_its_parent()
    {
        // Tuple elements are evaluated from left to right, so A is pushed first and B ends up on
        // top of it; the other tests rely on the same order.
        var (a, b) = (Push("A"), Push("B"));
        Frames();
        Assert.Equal((StateBase.StateParented, a), (a.State, b.ParentState));

        SoundEvents.ActivatePlayStateEvent += id => _calls.Add($"sound {id}");
        SoundEvents.OnBackPressedEvent += () => _calls.Add("back sound");
        // Both sound handlers were added after the pushes, so the list holds no sounds for those.
        // Ending by back press sounds the state first, then reactivates A, and only then plays the
        // back sound.
        b.OnBackPressed();
        Frames();
        Assert.Equal((StateBase.StateEnded, StateBase.StateActive, null), (b.State, a.State, b.ParentState));

        // A has no parent, so the stack becomes empty: the last entry is "now " with no name, and
        // the following frame updates nobody.
        _manager.EndActiveState();
        Frames();
        string[] expected =
        [
            "now A", "B over A", "now B", "frame B",
            $"sound {typeof(Screen).FullName}", "now A", "back sound", "frame A", "now ",
        ];
        Assert.Equal(expected, _calls);
    }

    [Fact]
    public void Misuse_throws_and_leaves_the_stack_as_it_was()
    {
        Refused("StateManager: EndActiveState() called while ActiveState is not set", _manager.EndActiveState);
        var (a, b, c) = (Push("A"), Push("B"), Push("C"));

        Refused($"StateManager: SetActiveState called for active state {c}", () => _manager.SetActiveState(c));
        Refused($"StateManager: SetActiveState ({b}) called for parent state {c}", () => _manager.SetActiveState(b));
        Refused($"StateManager: EndState called for inactive state {a} (state = parented)", a.EndState);
        // Unlike the misuses above, null does not throw; it is logged as an error and leaves the
        // stack alone.
        _manager.SetActiveState(null);

        ExpectError("SetActiveState(null)");
        Assert.Equal((c, b, a), (_manager.ActiveState, c.ParentState, b.ParentState));
    }

    [Fact]
    public void Only_the_direct_parent_is_refused_and_a_refused_push_still_takes_the_state()
    {
        var (a, _, c) = (Push("A"), Push("B"), Push("C"));
        // A lies two levels below the active C, and only C's direct parent B would be refused, so
        // A becomes active with C as its parent.
        _manager.SetActiveState(a);
        Assert.Equal((a, c, StateBase.StateParented), (_manager.ActiveState, a.ParentState, c.State));

        var other = new SceneObject("Other").Add(new Controller(_calls));
        Assert.NotNull(Record.Exception(() => other.SetActiveState(a)));
        // The refusal comes after the state has been assigned to the other controller, so A names
        // that one as its manager while still on top of the first stack.
        Assert.Equal((other, a), (a.StateManager, _manager.ActiveState));

        _manager.OnBackPressed();
        Assert.Same(a, _manager.ActiveState);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void Ending_child_states_goes_at_most_eight_deep(int children, bool throws)
    {
        var bottom = Push("Bottom");
        for (var i = 0; i < children; i++)
        {
            Push("Child");
        }

        var failure = Record.Exception(() => _manager.EndChildStates(bottom));

        Assert.Equal(throws ? $"Error ending child states in {_manager}" : null, failure?.Message);
        // Holds in the throwing case too: with eight children all eight are ended before the limit
        // is reported, so the bottom state is active again.
        Assert.Same(bottom, _manager.ActiveState);
    }

    [Fact]
    public void A_destroyed_state_counts_as_none_and_an_empty_stack_fails_cleanly()
    {
        var (a, b) = (Push("A"), Push("B"));
        a.Object.Destroy();
        Frames();

        // With A destroyed, ending B leaves no parent to return to, so the search for A runs out
        // of states and throws after the stack has been emptied.
        Refused($"Error ending child states in {_manager}", () => _manager.EndChildStates(a));
        Assert.Equal((StateBase.StateEnded, null), (b.State, _manager.ActiveState));
    }

    [Fact]
    public void Quitting_flushes_the_preferences()
    {
        // Nothing saves this value explicitly, so it can be read after the restart only because
        // quitting wrote it out.
        PlayerPrefsManager.SetValue("unflushed", 7);
        Restart();
        Assert.Equal(7, PlayerPrefsManager.LoadInt("unflushed"));
        Refused("Key not found when trying to load a float from PlayerPrefs -- Key: x", () => PlayerPrefsManager.LoadFloat("x"));
    }

    private static void Refused(string message, Action misuse) => Assert.Equal(message, Record.Exception(misuse)?.Message);

    private StateBase Push(string name)
    {
        var state = new SceneObject(name).Add(new Screen(_calls));
        _manager.SetActiveState(state);
        return state;
    }

    private sealed class Screen(List<string> calls) : StateBase
    {
        public override void OnStateParented(StateBase childState) => calls.Add($"{childState.Object} over {Object}");

        public override void UpdateState() => calls.Add($"frame {Object}");
    }

    private sealed class Controller(List<string> calls) : BaseController
    {
        public override void OnStateChanged(StateBase? activeState) => calls.Add($"now {activeState?.Object}");
    }
}
