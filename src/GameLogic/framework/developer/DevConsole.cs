/*
 * Grants currencies, locations, blueprints and figures by passing catalog or library entries to
 * the wallet, player data and unlock managers. Completing blueprints takes two steps: they are
 * unlocked first, and then the copies in the player's own data are filled up. The reset instead
 * swaps the whole player record held by the services.
 */
using ProjectVORN.Assets;
using ProjectVORN.Data;

namespace ProjectVORN;

/// <summary>Developer commands on the current player record; only the reset saves.</summary>
public class DevConsole : Component
{
    public const string FiguresFolder = "NPCs/";

    private const int GiftAmount = 1000;

    private static List<BlueprintAsset> AllBlueprints => MasterCatalog.AllBlueprints.BlueprintList;

    /// <summary>Starts over as a new player with the same id.</summary>
    public void ResetProgress()
    {
        var services = ServicesController.Instance;
        // The id is read from the old record before the assignment replaces it.
        services.Player = services.PlayerDataService.CreatePlayerData(services.Player.Profile.Id!);
        services.PlayerDataService.SavePlayerData(services.Player);
    }

    public void ResetResources() => PlayerWalletManager.Instance.EmptyWallet();

    public void AddResource(string id) => PlayerWalletManager.Instance.IncrementBy(new Currency(id, GiftAmount));

    public void UnlockLocations()
    {
        foreach (var location in MasterCatalog.AllRegions.RegionList.SelectMany(region => region.RegionLocations))
        {
            PlayerDataManager.Instance.UnlockRegionLocation(location.Id);
        }
    }

    public void UnlockBlueprints() => AllBlueprints.ForEach(PlayerDataManager.Instance.GiveBlueprint);

    public void UnlockAllBlueprintsByType(BlueprintType bpType) => BlueprintsOf(bpType).ForEach(PlayerDataManager.Instance.GiveBlueprint);

    public void CompleteAllBlueprintsByType(BlueprintType bpType)
    {
        UnlockAllBlueprintsByType(bpType);
        // Progress lives in the player's blueprint, not in the catalog asset, so each one is
        // looked up by id after the unlock.
        BlueprintsOf(bpType).ForEach(asset => Complete(PlayerDataManager.Instance.TryGetBlueprint(asset.Id)));
    }

    public void CompleteAllBlueprints()
    {
        UnlockBlueprints();
        // Goes through the inventory rather than the catalog, so blueprints gained in other ways
        // are completed too.
        PlayerData.Self.Inventory.Blueprints.ForEach(Complete);
    }

    public void UnlockNPCs()
    {
        foreach (var figure in AssetLibrary.LoadAll<NpcAsset>(FiguresFolder).Where(figure => figure.NpcType == NpcType.Discoverable))
        {
            UnlockManager.ProcessUnlock(ContentUnlockTriggerType.NPC, figure.Id);
        }
    }

    private static List<BlueprintAsset> BlueprintsOf(BlueprintType type) => AllBlueprints.FindAll(asset => asset.BlueprintType == type);

    /// <summary>
    /// A resource at 2 of 5 becomes 5 of 5; an amount above its target is lowered to it.
    /// </summary>
    private static void Complete(Blueprint blueprint) =>
        blueprint.CollectedResources.ForEach(resource => resource.CurrentAmount = resource.TargetAmount);
}
