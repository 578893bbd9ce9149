namespace ProjectVORN.Levels;

/// <summary>What a level trigger marks.</summary>
public enum EnvirontmentTriggerType
{
    Start = 0,
    Finish = 1,
    Death = 2,
}
