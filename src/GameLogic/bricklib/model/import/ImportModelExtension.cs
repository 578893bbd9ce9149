namespace KOBUModelImporter;

/// <summary>Reveals the objects of an imported model one at a time, on request.</summary>
public class ImportModelExtension : Component
{
    public List<SceneObject> Objects = [];
    public Transform? NewParent;
    public VectorAxel OrderVector;
    public int CurrentIndex;
    public bool Running;

    public enum VectorAxel
    {
        X,
        Y,
        Z,
    }

    public void SetObjectActive(int paramIndex) => Objects[paramIndex].SetActive(true);

    /// <summary>A control of the authoring tool, without effect in the game.</summary>
    public void AddGroup()
    {
    }

    /// <summary>A control of the authoring tool, without effect in the game.</summary>
    public void OnButtonPressed()
    {
    }
}
