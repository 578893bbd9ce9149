namespace KOBUModelImporter;

/// <summary>Holds the connection fields of one part.</summary>
public class Connectivity : Component
{
    public Part part = null!;
    public Bounds extents;
    public List<ConnectionField> connectionFields = [];
}
