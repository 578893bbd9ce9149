/*
 * Checks the summary after a run: what it shows, how long the presentation takes, when Continue
 * appears and what is paid. Each test picks a quest or an adventure, comes back with a made-up
 * result, and follows the screen from there. Nothing is paid while the presentation plays; the
 * wallet changes when the player continues, so the balances are read on both sides of that click.
 * Some tests restart the game to prove that the payment reached the save.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Tests;

public sealed class SummaryTests : LocationTest
{
    private StateRunSummary Summary => Game.WaitFor<StateRunSummary>();

    [Fact]
    public void A_quest_is_paid_on_Continue_and_only_once_however_wildly_that_is_clicked()
    {
        var quest = Offer(quest => quest.Rewards.RewardBlueprint == Blueprints.Hopper.Asset);
        // The quest's own bricks plus the 11 picked up on the way.
        var bricks = quest.Rewards.RewardCurrencies.Single(paid => paid.Id == Currency.CommonBricks).Amount + 11;
        Game.ChooseQuest(quest.Name);
        Game.ComeBackWith(new RunResultData { Finished = true, Distance = 100_000, CommonBrickCollected = 11 });
        Game.WaitFor("Quest Completed!");
        CheckSettledLayout();
        Game.WaitFor("Continue");
        CheckSettledLayout();
        Assert.Equal(Fleet.Hopper.Name, ((UIRewardItem)Summary.RewardItemContainer.Items[0]).RewardNameText.Text);
        // One sound for the blueprint and one for each currency.
        Assert.Equal(1 + quest.Rewards.RewardCurrencies.Count, Sounds.Count(sound => sound == "reward"));
        Assert.Equal(0, Balance(Currency.CommonBricks));

        Game.Hover("Continue");
        // Mouse button and Enter take turns, one going down as the other comes up. That makes
        // about thirty clicks mixed with as many key presses within 60 frames, of which only the
        // first may pay.
        for (var frame = 0; frame < 60; frame++)
        {
            Input.FeedMouseButton(down: frame % 2 == 0);
            Input.FeedKey(Key.Enter, down: frame % 2 == 1);
            Game.Frames();
        }

        Assert.Equal(bricks, Balance(Currency.CommonBricks));
        Restart();
        Assert.Equal(bricks, Balance(Currency.CommonBricks));
        Assert.Equal([quest.Id], PlayerData.Self.Progression.CompletedQuestIds);
        Assert.True(PlayerDataManager.Instance.HasBlueprint(Blueprints.Hopper.Asset.Id));
    }

    /// <summary>
    /// The seconds leave out the reward rows of the met quest, which are added below: four rows
    /// would make 3.5 + 4 × 0.25 = 4.5.
    /// </summary>
    [Theory]
    [InlineData("failed quest", 2.9f)]
    [InlineData("met quest", 3.5f)]
    [InlineData("adventure", 3.9f)]
    public void Continue_comes_once_the_presentation_has_played(string run, float seconds)
    {
        var quest = Offer(quest => quest.Rewards.RewardBlueprint == Blueprints.Hopper.Asset);
        if (run == "adventure")
        {
            Game.ChooseAdventure();
            // With a single find there is no "Next" to click before Continue.
            Game.ComeBackWith(new RunResultData { FoundNPCUnlocks = Home.RegionUnlocks.Take(1).ToList() });
        }
        else
        {
            Game.ChooseQuest(quest.Name);
            Game.ComeBackWith(run == "met quest"
                ? new RunResultData { Finished = true, Distance = 100_000 }
                : new RunResultData { ResultType = RunResultData.RunResultType.OutOfFuel });
        }

        // The rows of a met quest, the blueprint's and one for each currency, come a quarter second apart.
        var expected = seconds + (run == "met quest" ? 0.25f * Summary.RewardItemContainer.Items.Count : 0);
        var waited = 0f;
        // The limit of ten seconds ends the loop if Continue never comes, and the comparison below
        // then fails.
        while (!Summary.ContinueButton.Object.ActiveSelf && waited < 10)
        {
            Game.Frames();
            waited += Time.Delta;
        }

        Assert.Equal(expected, waited, tolerance: 0.1f);
    }

    [Fact]
    public void A_failed_quest_pays_only_what_was_picked_up_and_stays_in_the_log()
    {
        Game.ChooseQuest();
        Game.ComeBackWith(new RunResultData { ResultType = RunResultData.RunResultType.OutOfFuel, CoinsCollected = 4 });
        Game.WaitFor("Continue");
        // A failed quest has its own heading, no list of rewards and no halo.
        Assert.Equal((true, false, false), (Game.Sees("Quest Failed"), Game.Sees("Rewards"), Summary.FxHalo.ActiveSelf));

        Game.CollectSummary();
        // The four coins picked up are kept, while the quest's bricks are not paid.
        Assert.Equal((4, 0), (Balance(Currency.Coins), Balance(Currency.CommonBricks)));
        Assert.Contains(Run.QuestInformation!.QuestProgress, VillageRecord.ActiveQuestLog);
    }

    [Fact]
    public void An_adventure_introduces_each_resident_and_waits_between_them()
    {
        var found = Home.RegionUnlocks.Take(3).ToList();
        Game.ChooseAdventure();
        Game.ComeBackWith(new RunResultData { FoundNPCUnlocks = found, CoinsCollected = 9 });
        foreach (var unlock in found)
        {
            // Each resident but the last leads on to another, so only the last one offers
            // Continue.
            var control = unlock == found[^1] ? "Continue" : "Next";
            Game.WaitFor("City Resident Found!");
            // Ten idle seconds show that the screen waits for the click and does not move on by
            // itself.
            Game.Wait(10);
            Game.CheckLayout();
            Assert.True(Game.Sees(unlock.NPC!.Name));
            Assert.Equal([control], Game.Controls);
            Game.Click(control);
        }

        Game.WaitForMap();
        Assert.Equal(9, Balance(Currency.Coins));
    }

    [Fact]
    public void A_run_that_would_pay_beyond_the_largest_balance_is_saved_all_the_same()
    {
        // Ten coins on top of this would pass the largest int by five. The balance must stop at
        // the limit instead of wrapping round to a negative number, and still be there after the
        // restart.
        PlayerWalletManager.Instance.SetCurrencyToValue(new(Currency.Coins, int.MaxValue - 5));
        Game.ChooseAdventure();
        Game.ComeBackWith(new RunResultData { CoinsCollected = 10 });
        Game.CollectSummary();

        Restart();
        Assert.Equal(int.MaxValue, Balance(Currency.Coins));
    }

    [Fact]
    public void A_met_quest_shows_its_giver_then_moves_them_aside_for_the_rewards_that_come_one_after_another()
    {
        var quest = Offer(quest => quest.Rewards.RewardBlueprint == Blueprints.Hopper.Asset);
        Game.ChooseQuest(quest.Name);
        Game.ComeBackWith(new RunResultData { Finished = true, Distance = 100_000 });
        var ui = MainMenuUIManager.Instance;
        var rows = Summary.RewardItemContainer.Items;
        var seen = new Dictionary<string, float>();
        // Keeps the first entry for each name, with NaN for something that has not happened yet.
        void Note(string what, bool happened, float at) => seen.TryAdd(what, happened ? at : float.NaN);
        for (var seconds = 0f; !Summary.ContinueButton.Object.ActiveSelf && seconds < 10; seconds += Time.Delta)
        {
            Game.Frames();
            if (Summary.QuestResultContainer.ActiveSelf)
            {
                Note("container", true, seconds);
                Note("figure", ui.MannikinCamera.Enabled, seconds);
                Note("header gone", !Summary.QuestResultHeaderText.Object.ActiveSelf, seconds);
                for (var i = 0; i < rows.Count; i++)
                {
                    Note($"row {i}", rows[i].Visible, seconds);
                }

                // Drops the NaN entries after each frame. TryAdd would otherwise find the name
                // taken and never store the real time.
                seen = seen.Where(entry => !float.IsNaN(entry.Value)).ToDictionary();
            }
        }

        // From the moment the result appears, half a second into the presentation.
        string[] order = ["figure", "header gone", .. rows.Select((_, i) => $"row {i}")];
        // The figure comes first, the heading leaves two seconds later, and the rows follow at
        // 2.8, 3.15, 3.5 and so on.
        float[] after = [0.4f, 2.4f, .. rows.Select((_, i) => 2.8f + (0.35f * i))];
        // The lookup throws if one of the events was never seen.
        var measured = order.Select(what => seen[what] - seen["container"]).ToArray();
        Assert.True(after.Zip(measured).All(pair => MathF.Abs(pair.First - pair.Second) < 0.05f), $"Measured {string.Join(", ", measured)}.");
        Assert.Equal(Fleet.Hopper.Name, ((UIRewardItem)rows[0]).RewardNameText.Text);

        // Continue comes before the figure has finished its two seconds' walk aside.
        Game.Wait(1);
        // The helper gives screen pixels, while the anchored position is in canvas units, hence
        // the division by the scale.
        var aside = new Vector2(Summary.HalfScreenPercentageToFloat(60) / Canvases.Scale, 0);
        Assert.True(Vector2.Distance(aside, Summary.NPCImage.AnchoredPosition) < 0.5f, $"The figure is at {Summary.NPCImage.AnchoredPosition}.");
        Assert.Equal(new Vector3(0.5f), Summary.NPCImage.Transform.LocalScale);
        Assert.All(rows, row => Assert.Equal(Vector3.One, row.Transform.LocalScale));
    }
}
