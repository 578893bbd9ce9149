using ProjectVORN;
using ProjectVORN.Assets;

namespace Vorn.Content;

/// <summary>The game as a whole: hands its scenes and assets to the running host.</summary>
public static class VornGame
{
    /// <summary>The scene to load after <see cref="Install"/> for an ordinary start.</summary>
    public const string FirstScene = nameof(GameManager.Scenes.Loader);

    public static void Install()
    {
        RegisterScenes();
        RegisterAssets();
    }

    /// <summary>In the order of <see cref="GameManager.Scenes"/>, which names them by index.</summary>
    private static void RegisterScenes()
    {
        Scene.Register(FirstScene, LoaderScene.Build);
        Scene.Register(nameof(GameManager.Scenes.PreLoader), PreLoaderScene.Build);
        RegisterPlayable(nameof(GameManager.Scenes.MenuScene), MenuScene.Build);
        RegisterPlayable(nameof(GameManager.Scenes.GameScene), GameScene.Build);
        RegisterPlayable(nameof(GameManager.Scenes.Proto), ProtoScene.Build);
        RegisterPlayable(RunController.LevelEditorScene, LevelEditorScene.Build);
    }

    /// <summary>Registers a scene that also works when it is opened by itself.</summary>
    private static void RegisterPlayable(string name, Action recipe) => Scene.Register(name, () =>
    {
        GuestPlayer.AddIfNoGameManager();
        SoundTable.AddToScene();
        recipe();
    });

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
