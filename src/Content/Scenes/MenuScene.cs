namespace Vorn.Content;

/// <summary>The scene between runs.</summary>
public static class MenuScene
{
    public static void Build() => new SceneObject("Menu Controller").Add<BaseController>();
}
