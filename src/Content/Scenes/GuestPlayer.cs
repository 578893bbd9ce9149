using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>Stands in for start-up in a scene that was opened by itself, with a new player who is never saved.</summary>
public static class GuestPlayer
{
    /// <summary>Call it first in the scene's recipe, so that the rest finds the configuration and the record.</summary>
    public static void AddIfNoGameManager()
    {
        if (GameManager.Instance is not null)
        {
            return;
        }

        // The guest stays the same from one such scene to the next.
        if (PlayerData.Self is null)
        {
            GameConfigs.Init(Configuration.Game);
            PlayerData.Self = Configuration.NewPlayer.GetPlayerDataFromTemplate();
        }

        var guest = new SceneObject("Guest Player");
        guest.Add<PlayerWalletManager>();
        guest.Add<PlayerDataManager>().Initialize();
    }
}
