namespace ProjectVORN;

/// <summary>The looks that the editor can give a new segment.</summary>
public enum LevelEditorTheme
{
    Highway = 0,
    City = 1,
}
