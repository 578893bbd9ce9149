using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>A test that begins as a new player on the page of the first location.</summary>
public abstract class LocationTest : MenuTest
{
    protected LocationTest()
    {
        Game.PassFirstStart();
        Game.OpenMap();
        Game.OpenLocation(Village.Name);
        SoundEvents.OnPlayFXEvent += Sounds.Add;
    }

    protected static RegionLocationAsset Village => Home.RegionLocations[0];

    protected static RegionLocationData VillageRecord => PlayerDataManager.Instance.GetRegionLocationData(Village.Id);

    /// <summary>The effects that were asked for.</summary>
    protected List<string> Sounds { get; } = [];

    protected static Blueprint Give(BlueprintDesign blueprint)
    {
        PlayerDataManager.Instance.GiveRewards(new QuestRewardData { RewardBlueprint = blueprint.Asset });
        return PlayerDataManager.Instance.TryGetBlueprint(blueprint.Asset.Id);
    }

    protected static void GiveBricks(int common, int rare) =>
        PlayerDataManager.Instance.GiveRewards(new RunResultData { CommonBrickCollected = common, RareBrickCollected = rare });

    /// <summary>
    /// Puts one of the village's quests into its log and opens the page again. Reopening the page shown last only
    /// prunes its list, so the list is then built afresh, as opening the page after another location would.
    /// </summary>
    protected QuestAsset Offer(Predicate<QuestAsset> which)
    {
        var quest = Village.QuestPool.Find(which)!;
        Game.Click("Back");
        VillageRecord.ActiveQuestLog.Add(new QuestProgressData(quest));
        Game.OpenLocation(Village.Name);
        Game.WaitFor<StateLocation>().RefreshQuestLogUI(clearLog: true);
        return quest;
    }

    protected void CheckSettledLayout()
    {
        Game.Wait(1);
        Game.CheckLayout();
    }
}
