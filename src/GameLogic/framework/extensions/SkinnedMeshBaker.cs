/// <summary>Marks a model whose pose was baked into its mesh when it was authored; it has no behaviour.</summary>
public class SkinnedMeshBaker : Component;
