/// <summary>One of the studs that fly into an upgraded vehicle.</summary>
public sealed class StudEffect : Component
{
    public required Trail TrailEffect;

    public void SetFlying(bool flying)
    {
        TrailEffect.Emitting = flying;
        Object.SetActive(flying);
    }
}
