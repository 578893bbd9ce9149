/*
 * Checks how GameConfigs loads, saves and looks things up. The settings tests go through
 * PlayerPrefsManager under the key "settings", with Init reading the stored text and Restart
 * showing what survives a new session. The lookup test fills a config asset first, because Init
 * must receive it before anything can be found by id.
 */
using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Tests.Framework;

public class SettingsTests : HostedTest
{
    /// <summary>
    /// In readable JSON a missing or null switch counts as off. Text that is cut short, holds a
    /// wrong type or is not an object falls back to both switches on, with a warning.
    /// </summary>
    [Theory]
    [InlineData("""{"Music":true,"Sfx":false}""", true, false, false)]
    [InlineData("""{"Sfx":true,"Music":null}""", false, true, false)]
    [InlineData("""{"Music":false}""", false, false, false)]
    [InlineData("", true, true, false)]
    [InlineData("null", true, true, true)]
    [InlineData("""{"Music":fal""", true, true, true)]
    [InlineData("""{"Music":"loud"}""", true, true, true)]
    [InlineData("[false]", true, true, true)]
    public void Stored_settings_are_read_and_unreadable_ones_switch_everything_on(string stored, bool music, bool sfx, bool warns)
    {
        PlayerPrefsManager.SetValue("settings", stored);

        GameConfigs.Init(new GameConfigAsset());

        Assert.Equal((music, sfx), (GameConfigs.Settings.Music, GameConfigs.Settings.Sfx));
        Assert.Equal(warns, Logged.Exists(line => line.Level == LogLevel.Warning));
    }

    [Fact]
    public void The_first_settings_are_saved_at_once_and_a_change_only_on_request()
    {
        GameConfigs.Settings.Music = false;
        // Music was switched off only in memory, so the restart loses it, and the stored text
        // still holds the values written when the settings were first created.
        Restart();
        Assert.Equal("""{"Music":true,"Sfx":true}""", PlayerPrefsManager.LoadString("settings"));

        GameConfigs.Settings.Sfx = false;
        GameConfigs.SaveSettings();
        Restart();
        Assert.Equal("""{"Music":true,"Sfx":false}""", PlayerPrefsManager.LoadString("settings"));
    }

    [Fact]
    public void Currencies_and_bricks_are_found_by_their_exact_id_only()
    {
        var coin = new CurrencyAsset { Id = "sc-coin" };
        var config = new GameConfigAsset();
        // Two assets share this id on purpose; the lookup must return the first.
        config.Currencies.CurrencyAssets.AddRange([coin, new CurrencyAsset { Id = "sc-coin" }]);
        config.Currencies.BlockResourceAssets.Add(new BlockResourceAsset { Id = "br-rare" });
        GameConfigs.Init(config);

        Assert.Same(coin, GameConfigs.GetCurrencyConfigById("sc-coin"));
        Assert.Equal("br-rare", GameConfigs.GetBlockResourceConfigById("br-rare").Id);
        // Ids differing only in case are misses, and a miss throws instead of returning null.
        Func<ScriptableAsset>[] misses = [() => GameConfigs.GetCurrencyConfigById("SC-COIN"), () => GameConfigs.GetBlockResourceConfigById("br-Rare")];
        Assert.Equal(
            ["No Currency found with id: SC-COIN", "No Currency found with id: br-Rare"],
            misses.Select(miss => Record.Exception(miss)?.Message));
    }
}
