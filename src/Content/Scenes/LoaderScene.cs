/*
 * Creates the object that carries the player data, the wallet and the game manager, then attaches
 * the loading screen to that manager. The manager receives the services as a template, beside the
 * shared run data and the game configuration.
 */
using ProjectVORN;

namespace Vorn.Content;

/// <summary>The first scene: the game manager and everything else that lasts until the game is closed.</summary>
public static class LoaderScene
{
    /// <summary>
    /// The recipe puts the store and its controller on one object and returns the controller, which
    /// holds the store.
    /// </summary>
    private static readonly Template<ServicesControllerLocal> LocalServices = new("Services", () =>
    {
        var services = new SceneObject("Services");
        var store = services.Add(new PlayerDataServiceLocal { PlayerDataTemplate = Configuration.NewPlayer });
        return services.Add(new ServicesControllerLocal { PlayerDataServiceLocal = store });
    });

    public static void Build()
    {
        var root = new SceneObject("Game Manager");
        root.Add<PlayerDataManager>();
        root.Add<PlayerWalletManager>();
        var manager = root.Add(new GameManager
        {
            ServicesControllerLocalSource = LocalServices,
            ActiveRunData = Configuration.ActiveRun,
            gameConfigAssetDirectRef = Configuration.Game,
            gameConfigAssetRef = Configuration.GamePath,
        });
        LoadingScreen.AddTo(manager);
    }
}
