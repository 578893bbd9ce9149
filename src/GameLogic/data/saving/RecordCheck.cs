namespace ProjectVORN.Data;

/// <summary>Finds the holes in a record that is well-formed JSON but that the game could not have written and could not play on.</summary>
internal static class RecordCheck
{
    /// <param name="newPlayer">What a player starts with. Regions and blueprints are never taken away again.</param>
    public static void Verify(PlayerData record, PlayerData newPlayer)
    {
        Require(record.Profile.Id is not null, "profile");
        Require(record.Wallet.Currencies.TrueForAll(currency => currency is { Id: not null, Amount: >= 0 }), "wallet");
        Require(record.Progression.RegionProgressions.TrueForAll(IsWhole), "region progress");
        Require(record.Progression.CompletedQuestIds.TrueForAll(id => id is not null), "list of completed quests");
        Require(record.Inventory.DiscoveredNPC.TrueForAll(id => id is not null), "list of figures");
        Require(record.Inventory.DiscoveredLocations.TrueForAll(IsWhole), "list of locations");
        Require(record.Inventory.Blueprints.TrueForAll(IsWhole), "list of blueprints");

        // A misspelt member reads as an empty list, which would leave nowhere to go or nothing to drive.
        Require(record.Progression.RegionProgressions is not [] || newPlayer.Progression.RegionProgressions is [], "region progress");
        Require(record.Inventory.Blueprints is not [] || newPlayer.Inventory.Blueprints is [], "list of blueprints");
    }

    private static bool IsWhole(RegionProgressionData? region) =>
        region is { Id: not null, LocationsData: { } locations } && locations.TrueForAll(IsWhole);

    private static bool IsWhole(RegionLocationData? location) =>
        location is { RegionId: not null, LocationId: not null, AdventureQuest.MainObjective: AdventureObjective, ActiveQuestLog: { } log }
        && IsWhole(location.AdventureQuest)
        && log.TrueForAll(IsWhole);

    private static bool IsWhole(QuestProgressData? progress) =>
        progress is { Id: not null, MainObjective: not (null or AdventureObjective { TargetScores: null }) };

    private static bool IsWhole(Blueprint? blueprint) =>
        blueprint is { Id: not null } && blueprint.CollectedResources.TrueForAll(resource => resource is { ResourceId: not null });

    private static void Require(bool isWhole, string what)
    {
        if (!isWhole)
        {
            throw new InvalidDataException($"The {what} of the player record is damaged");
        }
    }
}
