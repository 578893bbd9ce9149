/// <summary>What the level editor keeps about one segment template.</summary>
public sealed class SegmentReferences : DataAsset
{
    public Template? editablePrefab;
    public Template? readyPrefab;
    public string meshSavePath = "";
    public List<string> meshNameList = [];
    public bool isEditing;
    public bool isIsland;
    public bool containsIslands;
    public string region = "";
    public string location = "";
    public PropSettings[] propSettings = [];

    /// <summary>Has no effect: nothing of a segment is stored outside its template.</summary>
    public void DeleteData()
    {
    }
}
