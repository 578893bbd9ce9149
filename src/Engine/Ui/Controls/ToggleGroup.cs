namespace Vorn.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup
{
    private Toggle? _chosen;

    internal void Choose(Toggle toggle)
    {
        var before = _chosen;
        _chosen = toggle;
        if (before is not null && before != toggle)
        {
            before.IsOn = false;
        }
    }
}
