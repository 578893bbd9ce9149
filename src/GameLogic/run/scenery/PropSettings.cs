using ProjectVORN;

/// <summary>All the settings of a <see cref="PropPositioner"/>, as a segment stores them.</summary>
public struct PropSettings
{
    public string name;
    public int count;
    public Vector3 hillTreshold;
    public RuledPropList? mainListSettings;
    public RuledPropList? secondaryListSettings;
    public PropPositioner.SpawnMode spawnMode;
    public int blockSize;
    public double clipFrom;
    public double clipTo;
}
