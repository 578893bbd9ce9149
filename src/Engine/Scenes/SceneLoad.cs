namespace Vorn.Engine;

/// <summary>A scene load under way; done once the scene's first-frame callbacks have run.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }
}
