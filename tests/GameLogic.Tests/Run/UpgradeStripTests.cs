/*
 * Checks the header, fill and button of one bar in the upgrade strip. Strip pairs an
 * UpgradeContainer with a single HUDUpgradeItem, and the container reaches the bar through the
 * upgrade's id. Initialize has to come before the value calls, and the fill is read only after
 * some simulated time has passed.
 */
using ProjectVORN.Data;
using ProjectVORN.Data.Car;
using ProjectVORN.UI;

namespace Vorn.Tests;

/// <summary>The level bars of the upgrade picker: their fill and their headers.</summary>
public sealed class UpgradeStripTests : HostedTest
{
    private static readonly ValueUpgrade Speed = new() { Id = "speed", TopSpeedIncrease = 2 };

    /// <summary>
    /// The fill is count / levels, such as 3 / 5 = 0.6. The next level is capped at the top, so
    /// with 2.5 levels it goes from 2 to 2.5, not 3, and 2 / 2.5 fills 0.8.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "LVL: 0 -> 1 / 5", 0)]
    [InlineData(5, 3, "LVL: 3 -> 4 / 5", 0.6f)]
    [InlineData(5, 5, "MAX", 1)]
    [InlineData(2.5f, 0, "LVL: 0 -> 1 / 2.5", 0)]
    [InlineData(2.5f, 2, "LVL: 2 -> 2.5 / 2.5", 0.8f)]
    public void A_level_bar_counts_the_levels_and_shuts_its_button_at_the_top(float levels, int count, string header, float fill)
    {
        using var comma = new DecimalComma();
        var (strip, bar) = Strip(Speed.Id);
        var car = new CarData { CurrentValues = { TopSpeedMax = levels } };
        // No upgrades yet is passed as null, not as an empty list, so Initialize has to accept
        // null.
        strip.Initialize([Speed], car, count > 0 ? [new UpgradeStat { Upgrade = Speed, Count = count }] : null);
        Run(0.3f);

        Assert.Equal((header, fill, count < levels), (bar.Header!.Text, bar.DefaultValueBar.FillAmount, bar.UpgradeButton!.Interactable));
    }

    /// <summary>
    /// Current health is rounded for display, but the sum uses the exact value: 37.6 shows as 38,
    /// yet 37.6 + 25 gives 62.6. The result stops at 100.
    /// </summary>
    [Theory]
    [InlineData(40, 25, "Health: 40 -> 65")]
    [InlineData(37.6f, 25, "Health: 38 -> 62.6")]
    [InlineData(40, 2.5f, "Health: 40 -> 42.5")]
    [InlineData(90, 25, "Health: 90 -> 100")]
    [InlineData(0.4f, 25, "Health: 0 -> 25.4")]
    public void The_health_bar_reads_the_health_and_what_one_heal_makes_of_it(float health, float heal, string header)
    {
        using var comma = new DecimalComma();
        var repair = new ActiveRunUpgrade { Id = UpgradeContainer.HealId, HitPoints = heal };
        var (strip, bar) = Strip(repair.Id);
        strip.Initialize([repair], new CarData(), null);

        strip.DecreaseValue(health, repair.Id);
        Assert.Equal(header, bar.Header!.Text);
        // Raises the fill by one heal, from 40 to 65 of 100 in the first case. The header must
        // stay as it was and not add the heal a second time.
        strip.DecreasingValue(heal, repair.Id);
        Run(0.3f);
        Assert.Equal(MathF.Min(1, (health + heal) / 100), bar.DefaultValueBar.FillAmount, tolerance: 0.001f);
        Assert.Equal(header, bar.Header.Text);
    }

    /// <summary>
    /// The bar's UpgradeId must equal the id of the upgrade passed to Initialize, or the bar would
    /// not be matched.
    /// </summary>
    private static (UpgradeContainer, HUDUpgradeItem) Strip(string upgradeId)
    {
        var bar = new SceneObject("Bar").Add(new HUDUpgradeItem
        {
            UpgradeId = upgradeId,
            Header = new SceneObject("Header").Add<Label>(),
            DefaultValueBar = new SceneObject("Fill").Add<Image>(),
            UpgradeValueBar = new SceneObject("Gain").Add<Image>(),
            UpgradeButton = new SceneObject("Pick").Add<Button>(),
        });
        return (new SceneObject("Strip").Add(new UpgradeContainer { Items = [bar] }), bar);
    }
}
