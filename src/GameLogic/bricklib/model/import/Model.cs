namespace KOBUModelImporter;

/// <summary>Records, on the root of an imported model, where the model came from.</summary>
public class Model : Component
{
    public string absoluteFilePath = "";
    public string relativeFilePath = "";
    public Pivot pivot;
    public List<ModelGroup> groups = [];

    public enum Pivot
    {
        Original,
        Center,
        BottomCenter,
    }
}
