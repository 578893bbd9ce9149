/*
 * Exercises the EventManager both ways: TriggerEvent delivers immediately, while QueueEvent stores
 * the event until a later frame drains the queue. Listeners are keyed by the event's exact class,
 * so the tests use a private Ping class beside BaseEvent to tell the two apart. Hear appends to
 * the shared _heard list, whose order and length show what was delivered and when. The last test
 * covers owners that find or create their own bus.
 */
namespace Vorn.Tests.Framework;

public class EventBusTests : HostedTest
{
    private readonly EventManager _bus;
    private readonly List<string> _heard = [];

    public EventBusTests() => _bus = new SceneObject("Bus").Add<EventManager>();

    [Fact]
    public void Listeners_of_the_exact_class_hear_in_order_and_one_shots_only_once()
    {
        _bus.AddListener<BaseEvent>(_ => _heard.Add("base"));
        _bus.AddListenerOnce<Ping>(_ => _heard.Add("once"));
        _bus.AddListener<Ping>(Hear);
        // Hear is already a lasting listener of Ping, so this one-shot request neither makes it
        // sound twice in the first delivery nor removes it before the second.
        _bus.AddListenerOnce<Ping>(Hear);

        _bus.TriggerEvent(new Ping());
        _bus.TriggerEvent(new Ping());

        Assert.Equal(["once", "ping", "ping"], _heard);
    }

    [Fact]
    public void A_queued_event_drops_its_one_shot_listener_when_the_drain_delivers_it()
    {
        _bus.AddListenerOnce<Ping>(Hear);
        Assert.True(_bus.QueueEvent(new Ping()));
        // Queueing alone does not use up the one-shot listener; it goes when the frame delivers
        // the event, after which a further QueueEvent is refused because nobody listens.
        Assert.True(_bus.HasListener<Ping>(Hear));

        Frames();
        Assert.Equal(["ping"], _heard);
        Assert.False(_bus.HasListener<Ping>(Hear));
        Assert.False(_bus.QueueEvent(new Ping()));
    }

    [Fact]
    public void A_listener_may_remove_the_last_listener_of_its_class_during_delivery()
    {
        void Leave(Ping ping) => _bus.RemoveListener<Ping>(Leave);
        _bus.AddListener<BaseEvent>(_ => { });
        _bus.AddListener<Ping>(Leave);

        _bus.TriggerEvent(new Ping());

        Assert.False(_bus.HasListeners<Ping>());
        Assert.False(_bus.QueueEvent(new Ping()));
        Assert.Contains((LogLevel.Warning, $"EventManager: QueueEvent failed due to no listeners for event: {typeof(Ping)}"), Logged);
    }

    /// <summary>
    /// At 50 frames a second a frame lasts 0.02. The limited counts match charging one frame length
    /// per event: a budget of 0.05 admits events at 0, 0.02 and 0.04 but not at 0.06, and a budget
    /// of 0 still admits one.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 5)]
    [InlineData(true, 0f, 1)]
    [InlineData(true, 0.05f, 3)]
    public void A_frame_drains_the_queue_as_far_as_its_limit_allows(bool limited, float budget, int inFirstFrame)
    {
        FrameRate = 50;
        (_bus.LimitQueueProcesing, _bus.QueueProcessTime) = (limited, budget);
        _bus.AddListener<Ping>(Hear);
        for (var i = 0; i < 5; i++)
        {
            _bus.QueueEvent(new Ping());
        }

        Assert.Empty(_heard);
        Frames();
        Assert.Equal(inFirstFrame, _heard.Count);
        // Four more frames are enough for the slowest case, which delivers one event per frame: 1
        // + 4 = 5.
        Frames(4);
        Assert.Equal(5, _heard.Count);
    }

    [Fact]
    public void Dropping_every_listener_during_the_drain_leaves_the_rest_unheard_and_quitting_drops_them_too()
    {
        _bus.AddListenerOnce<Ping>(Hear);
        // Registered after Hear, so the first Ping is heard before all listeners go; the second is
        // still in the queue and ends in the warning.
        _bus.AddListener<Ping>(_ => _bus.RemoveAll());
        _bus.QueueEvent(new Ping());
        _bus.QueueEvent(new Ping());
        Frames();
        Assert.Equal(["ping"], _heard);
        Assert.Contains((LogLevel.Warning, $"Event: {typeof(Ping).FullName} has no listeners"), Logged);

        _bus.AddListener<Ping>(Hear);
        _bus.QueueEvent(new Ping());
        Restart();
        Assert.False(_bus.HasListeners<Ping>());
    }

    [Fact]
    public void A_failing_listener_leaves_the_rest_of_the_queue_for_the_next_frame()
    {
        _bus.AddListener<BaseEvent>(_ => throw new InvalidOperationException("broken listener"));
        _bus.AddListener<Ping>(Hear);
        _bus.QueueEvent(new BaseEvent());
        _bus.QueueEvent(new Ping());

        // The exception ends this frame's drain, but the BaseEvent has already left the queue, so
        // the next frame goes straight on to the Ping.
        Frames();
        ExpectError("broken listener");
        Assert.Empty(_heard);
        Frames();
        Assert.Single(_heard);
    }

    [Fact]
    public void An_owner_without_a_bus_gets_one_once_under_a_warning_that_names_it()
    {
        var trigger = new SceneObject("Car").Add<ProjectVORN.PlayerTriggerController>();
        var level = new SceneObject("Road").Add<ProjectVORN.Levels.Level>();
        var controller = new SceneObject("Scene").Add<BaseController>();
        var authored = _bus.Object.Add<ProjectVORN.Levels.Level>();
        Func<EventManager>[] accessors = [() => trigger.EventManager, () => level.EventManager, () => controller.EventManager];

        // Each accessor is called twice and must return the same bus, so the three warnings
        // expected below also prove that the second call creates nothing.
        Assert.All(accessors, bus => Assert.Same(bus(), bus()));
        // This level shares its object with an existing bus and takes that one, adding no warning
        // to the list.
        Assert.Same(_bus, authored.EventManager);
        string[] owners = ["Car", "Road", "Scene (BaseController)"];
        Assert.Equal(
            owners.Select(owner => $"No EventManager-component on {owner}. Created one"),
            Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text));
    }

    private void Hear(Ping ping) => _heard.Add("ping");

    private sealed class Ping : BaseEvent;
}
