/*
 * Compares the catalogue of content with the current player's progress. The predicates answer for
 * one location, quest or blueprint, Count turns them into tallies, and IsComplete joins the
 * tallies into the condition that ends a Campaigner's play. Nothing is cached: each read asks the
 * player data again, so an answer can change after a run or a build.
 */
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>All that there is to find, finish and build, and how much of it the current player has. It only reads.</summary>
public static class Checklist
{
    /// <summary>In the order of play.</summary>
    public static IEnumerable<RegionLocationAsset> AllLocations => Catalog.Regions().SelectMany(region => region.RegionLocations);

    public static Tally Locations => Count(AllLocations, IsFound);

    /// <summary>
    /// A quest in the pools of two locations counts twice, in both the done and the total, so
    /// IsFull still holds.
    /// </summary>
    public static Tally Quests => Count(AllLocations.SelectMany(location => location.QuestPool), IsDone);

    public static Tally Figures =>
        Count(Catalog.Figures().Where(figure => figure.NpcType == NpcType.Discoverable), figure => Player.IsNpcDiscovered(figure.Id));

    public static Tally Blueprints => Count(Catalog.Blueprints(), IsBuilt);

    public static bool IsComplete => Locations.IsFull && Quests.IsFull && Figures.IsFull && Blueprints.IsFull;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    public static bool IsFound(RegionLocationAsset location) => Player.IsLocationFound(location.Id);

    public static bool IsOpen(RegionLocationAsset location) => IsFound(location) && Player.IsLocationPlayable(location);

    public static bool IsDone(QuestAsset quest) => Player.GetAllCompletedQuests().Contains(quest.Id);

    /// <summary>
    /// Ownership is tested first, so the blueprint is looked up only for a player who has it.
    /// </summary>
    public static bool IsBuilt(BlueprintAsset blueprint) =>
        Player.HasBlueprint(blueprint.Id) && Player.TryGetBlueprint(blueprint.Id).Completed;

    /// <summary>Owned, not built yet, and the wallet holds all that it still needs.</summary>
    public static bool CanFinish(BlueprintAsset blueprint) =>
        Player.HasBlueprint(blueprint.Id)
        && !IsBuilt(blueprint)
        && Player.TryGetBlueprint(blueprint.Id).CollectedResources.TrueForAll(
            need => Balance(need.ResourceId) >= need.TargetAmount - need.CurrentAmount);

    public static bool HasStranger(RegionLocationAsset location) =>
        location.NPCUnlockDatas.Any(unlock => !Player.IsNpcDiscovered(unlock.NPC!.Id));

    /// <summary>
    /// CanFinish sets this against what is still missing: with 4 of 10 collected, a balance of 6 is
    /// enough.
    /// </summary>
    public static int Balance(string currency) => PlayerData.Self.Wallet.Currencies.Find(held => held.Id == currency).Amount;

    /// <summary>
    /// Runs through the sequence twice, so it must give the same items each time.
    /// </summary>
    private static Tally Count<T>(IEnumerable<T> all, Func<T, bool> isDone) => new(all.Count(isDone), all.Count());

    public readonly record struct Tally(int Done, int Total)
    {
        /// <summary>
        /// With nothing to find, 0 of 0 counts as full and does not hold up IsComplete.
        /// </summary>
        public bool IsFull => Done == Total;
    }
}
