using ProjectVORN;
using ProjectVORN.Assets;

namespace Vorn.Content;

/// <summary>
/// Shows a construction on the map exactly while its location can be played, which is once the player has built it: the
/// location's marker and page say the same.
/// </summary>
public sealed class WhenBuilt(string locationId, SceneObject construction) : Component
{
    protected override void OnFrame() =>
        construction.SetActive(PlayerDataManager.Instance.IsLocationPlayable(MasterCatalog.GetLocationById(locationId)));
}
