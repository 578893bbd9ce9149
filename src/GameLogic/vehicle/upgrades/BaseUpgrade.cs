namespace ProjectVORN.Data;

/// <summary>Something picked up during a run that makes the vehicle better until the run ends.</summary>
public abstract class BaseUpgrade : ScriptableAsset
{
    public Sprite? Logo;
}
