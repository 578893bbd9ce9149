/// <summary>A named set of a figure's objects.</summary>
public class BodyPart
{
    public string Name = "";
    public bool ForceCombine;
    public SceneObject[] Objects = [];
}
