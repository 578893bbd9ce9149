/// <summary>The level editor's switches and its choices for a play test.</summary>
public sealed class LevelEditorSettings : DataAsset
{
    public bool cameraAxisLock;
    public bool showButtons;
    public bool initializeButtons;
    public EditorState currentState;
    public PlayTestEditorSettings playTestSettings = new();

    /// <summary>What the editor is doing.</summary>
    public enum EditorState
    {
        Idle = 0,
        Create = 1,
        Edit = 2,
    }
}
