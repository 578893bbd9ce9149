/// <summary>Marks a model whose pivot was centred when it was authored; it has no behaviour.</summary>
public class MeshPivotCenterer : Component;
