namespace ProjectVORN.Data;

/// <summary>A template as the level editor's palette lists it.</summary>
public sealed class LevelEditorPrefab
{
    public Texture? miniThumbNail;
    public string prefabPath = "";
}
