using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The scene between runs.</summary>
public static class MenuScene
{
    public static void Build()
    {
        new SceneObject("Menu Controller").Add<BaseController>();
        var settings = SettingsView.Build();
        Interface("Menu", Backdrop(), Logo.Build(), CurrencyBar.Build(settings), settings);
    }
}
