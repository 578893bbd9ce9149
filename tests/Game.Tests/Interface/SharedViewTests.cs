/*
 * Covers the interface pieces that several screens share: the currency bar, the settings dialog,
 * reward rows and the hold button. Tests of the bar or the dialog start with OpenBar, which puts
 * both into one scene and keeps the bar in a field; the others open a scene of their own. Most
 * checks compare displayed text with wallet changes or with direct calls on the bar, and several
 * let game time pass to see counts and swelling come to an end.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;
using static Vorn.Content.Kit;

namespace Vorn.Tests;

public sealed class SharedViewTests : StageTest
{
    /// <summary>
    /// Assigned by the recipe in OpenBar, so it is null until that has run.
    /// </summary>
    private UIViewInfoBar _bar = null!;

    [Fact]
    public void Settings_apply_at_once_are_saved_on_closing_and_only_after_a_change()
    {
        OpenBar();
        // With the key gone, its later absence proves that closing the dialog wrote nothing.
        PlayerPrefsManager.DeleteKey("settings");
        Game.Click("Settings");
        Game.Click("Sound effects");
        Assert.False(GameConfigs.Settings.Sfx);
        Assert.False(Game.CanClick("Settings"));
        Game.CheckLayout();
        // The second click puts the sound back to where it began, so Done finds no difference and
        // must not save.
        Game.Click("Sound effects");
        Game.Click("Done");
        Assert.False(PlayerPrefsManager.HasKey("settings"));

        Game.Click("Settings");
        Game.Click("Music");
        Game.Click("Close");
        // Music is the only change, but the saved text holds both settings.
        Assert.Equal("""{"Music":false,"Sfx":true}""", PlayerPrefsManager.LoadString("settings"));

        Game.Restart();
        Game.Click("Settings");
        // Both toggles must now show what was saved before the restart.
        Assert.Equal((false, true), (_bar.SettingsView.MusicToggle.IsOn, _bar.SettingsView.SfxToggle.IsOn));
    }

    [Fact]
    public void The_bar_shows_the_wallet_and_has_room_for_the_largest_balances()
    {
        OpenBar();
        // The last currency has no field in the bar, so its 7 must not turn up among the four
        // texts.
        Currency[] wealth = [new(Currency.Coins, 12_345_678), new(Currency.Gems, 12_500), new(Currency.CommonBricks, 123_456), new("SC", 7)];
        Array.ForEach(wealth, PlayerWalletManager.Instance.IncrementBy);
        _bar.Show();
        Game.Frames();
        Assert.Equal(["12,345,678", "12,500", "123,456x", "0x"], Game.Texts);
        Game.CheckLayout();

        string[] purses = [Currency.Coins, Currency.Gems, Currency.CommonBricks, Currency.RareBricks];
        // Coins already stand at 12,345,678, so adding the largest int would overflow. The balance
        // has to stop at 2,147,483,647 and not wrap round to a negative number.
        Array.ForEach(purses, id => PlayerWalletManager.Instance.IncrementBy(new(id, int.MaxValue)));
        _bar.Show();
        Game.Frames();
        Assert.Equal(["2,147,483,647", "2,147,483,647", "2,147,483,647x", "2,147,483,647x"], Game.Texts);
        Game.CheckLayout();
    }

    [Theory]
    [InlineData(Currency.Coins, 100, 1.25f, "100")]
    [InlineData(Currency.CommonBricks, 105, 1.65f, "105x")]
    [InlineData(Currency.Gems, 50, 0.8f, "50")]
    public void A_gain_counts_up_after_a_pause_and_leaves_the_field_at_its_size(string id, int gain, float seconds, string end)
    {
        OpenBar();
        var field = _bar.GetTextFieldByCurrencyId(id)!;
        var start = Time.Now;
        _bar.UpdateCurrencyField(increased: true, id, 0, gain, immediate: false);
        Game.WaitFor(end);
        // A pause of 0.3 seconds comes before the count, so 100 coins are complete after 0.3 +
        // 1.25 = 1.55 seconds, give or take 0.03.
        Assert.Equal(0.3f + seconds, Time.Now - start, 0.03f);

        // Leaves time for the swelling to end; the scale must then be exactly one, or repeated
        // gains could leave the field larger or smaller.
        Game.Wait(1);
        Assert.Equal(Vector3.One, field.Transform.LocalScale);
    }

    [Fact]
    public void A_payment_ends_a_running_count_and_is_shown_at_once()
    {
        OpenBar();
        _bar.UpdateCurrencyField(increased: true, "HC", 0, 500, immediate: false);
        _bar.UpdateCurrencyField(increased: true, Currency.Coins, 0, 500, immediate: false);
        Game.Wait(0.75f);
        // The payment arrives in the middle of the coin count. The field must jump to 20 at once
        // although immediate is false.
        _bar.UpdateCurrencyField(increased: false, Currency.Coins, 500, 20, immediate: false);
        Assert.Equal("20", _bar.CoinText.Text);

        // A count that had survived the payment would overwrite the 20 during this wait.
        Game.Wait(3);
        Assert.Equal(("20", Vector3.One), (_bar.CoinText.Text, _bar.CoinText.Transform.LocalScale));
    }

    [Fact]
    public void Rewards_show_money_bricks_and_blueprints_in_both_looks()
    {
        var rows = new List<UIRewardItem>();
        Open(() => Interface("Rewards", Column(Row(Four(RewardRow.Tile)), List(4, Four(RewardRow.Wide)))));
        // Makes four rows of one look and also keeps them in the list. The tiles are made first,
        // so cutting the list into fours later gives one group for each look.
        Component[] Four(Template<UIRewardItem> look)
        {
            rows.AddRange(Enumerable.Range(0, 4).Select(_ => look.Instantiate()));
            return [.. rows.TakeLast(4)];
        }

        foreach (var four in rows.Chunk(4))
        {
            four[0].OnCreation(new Currency(Currency.Coins, 1250), hide: false);
            four[1].OnCreation(new Currency(Currency.RareBricks, 5), hide: false);
            four[2].OnCreation(new BlueprintAsset { Name = "Dune Buggy", Icon = Icons.Car }, hide: false);
            // A missing blueprint still gets a name and a picture, "?" and the unknown icon, but
            // with hide set the row is not visible.
            four[3].OnCreation(bp: null, hide: true);

            Assert.Equal(
                [("Coins", "1,250", false, true), ("Rare bricks", "5x", false, true), ("Dune Buggy", "", true, true), ("?", "", true, false)],
                four.Select(row => (row.RewardNameText.Text, row.RewardAmountText.Text, row.BlueprintBackground!.ActiveSelf, row.Visible)));
            Assert.Equal([Icons.Coin, Icons.RareBrick, Icons.Car, Icons.UnknownBlueprint], four.Select(row => row.RewardIcon.Sprite));
        }

        Game.CheckLayout();
    }

    [Fact]
    public void A_hold_button_reports_its_press_and_both_ways_of_letting_go()
    {
        var heard = new List<string>();
        Open(() =>
        {
            var pedal = HoldButton("Throttle", Icons.Throttle, Palette.Green).Calling(() => heard.Add("click"));
            pedal.onDown.Add(() => heard.Add("down"));
            pedal.onExit.Add(() => heard.Add("exit"));
            Interface("Pedals", pedal);
        });

        Game.Hold("Throttle", seconds: 1);
        Game.Drag("Throttle", by: new Vector2(300, 0));

        // Letting go on the button gives a click after the press; sliding off it gives an exit and
        // no click.
        Assert.Equal(["down", "click", "down", "exit"], heard);
    }

    [Fact]
    public void An_open_dialog_allocates_nothing_from_frame_to_frame()
    {
        OpenBar();
        Game.Click("Settings");
        Game.Hover("Done");
        // Counts the bytes this thread allocates over sixty frames, drawing included.
        long AllocatedInASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                Game.Frames();
                Canvases.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first second is thrown away, so that work done only once, such as compiling methods
        // or filling buffers, does not count.
        AllocatedInASecond();
        Assert.Equal(0, AllocatedInASecond());
    }

    private void OpenBar() => Open(() =>
    {
        // The settings view comes first because the bar is built with it.
        var settings = SettingsView.Build();
        Interface("Menu", _bar = CurrencyBar.Build(settings), settings);
    });
}
