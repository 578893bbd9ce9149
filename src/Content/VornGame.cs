using ProjectVORN;
using ProjectVORN.Assets;

namespace Vorn.Content;

/// <summary>The game as a whole: hands its scenes and assets to the running host.</summary>
public static class VornGame
{
    /// <summary>The scene to load after <see cref="Install"/> for an ordinary start.</summary>
    public const string FirstScene = nameof(GameManager.Scenes.Loader);

    /// <summary>
    /// In the order of <see cref="GameManager.Scenes"/>, which names them by index. Those that work when opened by themselves
    /// bring a guest player and the sounds.
    /// </summary>
    private static readonly (string Name, Action Recipe, bool ByItself)[] Scenes =
    [
        (FirstScene, LoaderScene.Build, false),
        (nameof(GameManager.Scenes.PreLoader), PreLoaderScene.Build, false),
        (nameof(GameManager.Scenes.MenuScene), MenuScene.Build, true),
        (nameof(GameManager.Scenes.GameScene), GameScene.Build, true),
        (nameof(GameManager.Scenes.Proto), ProtoScene.Build, true),
        (RunController.LevelEditorScene, LevelEditorScene.Build, true),
    ];

    /// <summary>
    /// The scenes that a start may open in place of the first, known before there is a host. The loader is the ordinary start,
    /// and the pre-loader only stands empty between two scenes, so neither is among them.
    /// </summary>
    public static IEnumerable<string> ScenesByThemselves => Scenes.Where(scene => scene.ByItself).Select(scene => scene.Name);

    public static void Install()
    {
        foreach (var (name, recipe, byItself) in Scenes)
        {
            Scene.Register(name, byItself ? ByItself(recipe) : recipe);
        }

        RegisterAssets();
    }

    private static Action ByItself(Action recipe) => () =>
    {
        GuestPlayer.AddIfNoGameManager();
        SoundTable.AddToScene();
        recipe();
    };

    private static void RegisterAssets()
    {
        AssetLibrary.Register(Configuration.GamePath, () => Configuration.Game);
        AssetLibrary.Register(MasterCatalog.ResourcePath, Catalog.Master);
        foreach (var figure in Catalog.Figures())
        {
            AssetLibrary.Register(DevConsole.FiguresFolder + figure.Id, () => figure);
        }
    }
}
