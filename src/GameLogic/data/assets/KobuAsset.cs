/// <summary>A brick model for the garage and the blueprint builder to show.</summary>
public class KobuAsset : DataAsset
{
    public string Id = "";
    public Template Prefab = null!;
}
