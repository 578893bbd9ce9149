/// <summary>Scatters the props of a list along a spline.</summary>
public sealed class ObjectController : SplineScatter
{
    private const float SpawnProbability = 0.5f;

    public void Initialize(PropList props)
    {
        Objects.Clear();
        Objects.AddRange(props.prefabs.Select(prop => prop.controlObject).OfType<Template>().Select(prop => (prop, SpawnProbability)));
    }
}
