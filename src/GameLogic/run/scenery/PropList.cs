using ProjectVORN;

/// <summary>Props that belong together, to be scattered beside a road.</summary>
public sealed class PropList(ControlObject[] props) : DataAsset
{
    public Vector3 averageSize;
    public ControlObject[] prefabs = props;

    public PropList() : this([])
    {
    }

    public Vector3 CalculateAverageSize()
    {
        var sum = Vector3.Zero;
        foreach (var prop in prefabs)
        {
            if (prop.boundsSize == Vector3.Zero)
            {
                prop.DetermineBoundsSize();
            }

            sum += prop.boundsSize;
        }

        // An empty list has no size rather than a size of not-a-number.
        return sum / Math.Max(1, prefabs.Length);
    }

    /// <summary>Has no effect: a list is authored whole.</summary>
    public void AddToArray(Template newObject)
    {
    }
}
