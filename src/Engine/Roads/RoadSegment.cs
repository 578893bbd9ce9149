namespace Vorn.Engine;

/// <summary>A stretch of generated road. It begins at its own origin, and the next one begins at its <see cref="Exit"/>.</summary>
public class RoadSegment : Component
{
    private SegmentBuilder[] _builders = [];
    private int _buildersRun;

    public Transform Entrance => Transform;
    public required Transform Exit { get; init; }

    /// <summary>Authored inactive, and switched on when the segment is activated: what need not exist while it is far ahead.</summary>
    public List<SceneObject> ActivatedObjects { get; init; } = [];

    /// <summary>The segment's place in the whole road, counted from zero.</summary>
    public int Index { get; internal set; }

    public bool IsActivated { get; private set; }

    internal RoadGenerator? Generator { get; set; }

    /// <summary>Tells the generator that the player has come onto this segment.</summary>
    public virtual void Enter() => Generator?.Enter(this);

    /// <summary>Makes the segment ready to be driven on, finishing its building first if need be.</summary>
    public virtual void Activate()
    {
        while (BuildNext())
        {
        }

        IsActivated = true;
        ActivatedObjects.ForEach(static part => part.SetActive(true));
    }

    /// <summary>Runs one builder; false when none was left.</summary>
    internal bool BuildNext()
    {
        if (_buildersRun == _builders.Length)
        {
            return false;
        }

        _builders[_buildersRun++].Build();
        return true;
    }

    protected override void OnCreated() => _builders = GetAllInChildren<SegmentBuilder>();
}
