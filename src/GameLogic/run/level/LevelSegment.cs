using ProjectVORN.Levels;

/// <summary>A road segment with what a run needs to know about it: its nodes, its level trigger, and whether it has its pickups.</summary>
public sealed class LevelSegment : RoadSegment
{
    public LevelTrigger? segmentLevelTrigger;
    public Vector3 startTriggerPosition;
    public SegmentNodes? SegmentNodes;
    public bool checkedCollectibles;

    public override void Enter()
    {
        base.Enter();
        segmentLevelTrigger = segmentLevelTrigger.OrNone() ?? Get<LevelTrigger>();
    }

    public override void Activate()
    {
        base.Activate();
        segmentLevelTrigger = segmentLevelTrigger.OrNone() ?? Get<LevelTrigger>();
    }

    protected override void OnCreated()
    {
        segmentLevelTrigger = GetInChildren<LevelTrigger>() ?? segmentLevelTrigger;
        if (segmentLevelTrigger?.EnvironmentTriggerType == EnvirontmentTriggerType.Start)
        {
            startTriggerPosition = Transform.TransformPoint(segmentLevelTrigger.Transform.LocalPosition);
        }

        SegmentNodes = GetInChildren<SegmentNodes>();
        base.OnCreated();
    }
}
