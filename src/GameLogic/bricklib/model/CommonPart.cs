namespace KOBUModelImporter;

/// <summary>A detail of a part's geometry that is switched off while a linked partner covers it.</summary>
public abstract class CommonPart : Component
{
    public Part part = null!;

    public abstract bool IsVisible();

    public void UpdateVisibility() => Object.SetActive(IsVisible());

    /// <summary>Whether the detail shows at a point: it is hidden only where both sides cover it and both are opaque.</summary>
    private protected bool ShowsAt(Connection point, Connection.Flags covering)
    {
        if (point.GetConnection() is not { } partner)
        {
            return true;
        }

        var covered = (point.flags & covering) != 0 && (partner.flags & covering) != 0;
        return part.IsTransparent || partner.OwnerPart.IsTransparent || !covered;
    }
}
