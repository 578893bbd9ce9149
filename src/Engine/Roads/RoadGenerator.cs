namespace Vorn.Engine;

/// <summary>Lays road segments end to end from its own pose: a fixed number, or for ever ahead of the player, clearing up behind.</summary>
public class RoadGenerator : Component
{
    /// <summary>Segments behind the entered one that are never removed.</summary>
    private const int KeptBehind = 1;

    private readonly List<RoadSegment> _segments = [];
    private Routine? _laying;
    private int _laid;

    /// <summary>Raised once, when the first stretch of road stands and its first segment has been entered.</summary>
    public event Action? BecameReady;

    public static RoadGenerator? Current { get => field.OrNone(); private set; }

    public required SegmentSequence Sequence { get; set; }

    /// <summary>The length of a finite road in segments, all laid at the start; zero for an endless one.</summary>
    public int FiniteCount { get; init; }

    public int GenerateAhead { get; init; } = 3;
    public int ActivateAhead { get; init; } = 2;
    public int MaxSegments { get; init; } = 6;

    public bool IsEndless => FiniteCount == 0;
    public bool IsReady { get; private set; }

    /// <summary>The live segments, oldest first.</summary>
    public IReadOnlyList<RoadSegment> Segments => _segments;

    public RoadSegment? Entered { get; private set; }

    /// <summary>Segments that have been asked for and are not among the live ones yet.</summary>
    protected int Pending { get; private set; }

    internal void Enter(RoadSegment segment) => OnSegmentEntered(segment);

    protected override void OnCreated()
    {
        Current = this;
        Sequence.Initialize();
    }

    protected override void OnFirstFrame() => StartRoutine(Start());

    /// <summary>Keeps an endless road laid and activated ahead of the entered segment.</summary>
    protected virtual void OnSegmentEntered(RoadSegment segment)
    {
        var place = _segments.IndexOf(segment);
        if (place < 0)
        {
            return;
        }

        Entered = segment;
        if (!IsEndless)
        {
            return;
        }

        for (var i = place; i <= place + ActivateAhead && i < _segments.Count; i++)
        {
            Activate(_segments[i]);
        }

        // Activating was this frame's share of the work.
        Lay(segment.Index + GenerateAhead + 1 - _laid - Pending, beginAtOnce: false);
    }

    /// <summary>A segment of an endless road has just been activated.</summary>
    protected virtual void OnSegmentActivated(RoadSegment segment) { }

    /// <summary>The oldest segment is about to be destroyed.</summary>
    protected virtual void OnSegmentRemoved(RoadSegment segment) { }

    /// <summary>Comes right after <see cref="BecameReady"/>.</summary>
    protected virtual void OnReady() { }

    protected void Activate(RoadSegment segment)
    {
        if (!segment.IsActivated)
        {
            segment.Activate();
            OnSegmentActivated(segment);
        }
    }

    /// <summary>Asks for more segments. They are made one after the other, over the coming frames.</summary>
    protected void Lay(int count, bool beginAtOnce)
    {
        Pending += Math.Max(0, count);
        if (Pending > 0 && _laying is not { IsRunning: true })
        {
            _laying = StartRoutine(LayPending(beginAtOnce));
        }
    }

    private IEnumerator<Wait> Start()
    {
        Lay(IsEndless ? GenerateAhead + 1 : FiniteCount, beginAtOnce: true);
        yield return Wait.For(_laying!);
        if (!IsEndless)
        {
            _segments.ForEach(segment => segment.Activate());
        }

        _segments[0].Enter();
        IsReady = true;
        BecameReady?.Invoke();
        OnReady();
    }

    private IEnumerator<Wait> LayPending(bool beginAtOnce)
    {
        if (!beginAtOnce)
        {
            yield return Wait.NextFrame;
        }

        while (Pending > 0)
        {
            Pending--;
            var segment = Append();
            do
            {
                yield return Wait.NextFrame;
            }
            while (segment.BuildNext());

            if (IsEndless && segment.Index <= Entered?.Index + ActivateAhead)
            {
                Activate(segment);
            }

            RemoveBehind();
        }
    }

    private RoadSegment Append()
    {
        var joint = _segments.Count > 0 ? _segments[^1].Exit : Transform;
        var segment = Sequence.Next().Instantiate(joint.Position, joint.Rotation, Transform).Require<RoadSegment>();
        segment.Generator = this;
        segment.Index = _laid++;
        _segments.Add(segment);
        return segment;
    }

    private void RemoveBehind()
    {
        while (IsEndless && _segments.Count > MaxSegments && _segments[0].Index < Entered?.Index - KeptBehind)
        {
            OnSegmentRemoved(_segments[0]);
            _segments[0].Object.Destroy();
            _segments.RemoveAt(0);
        }
    }
}
