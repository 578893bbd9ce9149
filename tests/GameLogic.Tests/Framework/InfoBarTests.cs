/*
 * Covers the info bar that shows the player's currencies: how amounts are written, and how long a
 * gain is animated. The text test gives the bar four labels and reads them back through Texts,
 * while the two timing tests call the calculations directly and need no labels.
 */
using ProjectVORN.UI;

namespace Vorn.Tests.Framework;

public sealed class InfoBarTests : HostedTest
{
    private readonly UIViewInfoBar _bar = new SceneObject("Bar").Add<UIViewInfoBar>();

    [Fact]
    public void Money_reads_in_thousands_bricks_in_units_and_a_fall_or_an_immediate_change_is_written_at_once()
    {
        (_bar.CoinText, _bar.GemText, _bar.CommonBlockText, _bar.RareBlockText) = (Field(), Field(), Field(), Field());
        _bar.SetCurrencyFieldValue("sc-coin", 1234567);
        _bar.SetCurrencyFieldValue("sc-gems", 1000);
        _bar.SetCurrencyFieldValue("br-common", 2500);
        _bar.SetCurrencyFieldValue("br-rare", 7);
        // This id belongs to none of the four fields, so the call changes no text and does not
        // throw.
        _bar.SetCurrencyFieldValue("SC", 9);
        Assert.Equal(["1,234,567", "1,000", "2,500x", "7x"], Texts());

        _bar.UpdateCurrencyField(increased: true, "sc-coin", 0, 100, immediate: false);
        Run(0.1f);
        _bar.UpdateCurrencyField(increased: false, "sc-gems", 1000, 40, immediate: false);
        Assert.Equal(["1,234,567", "40", "2,500x", "7x"], Texts());
        // The gain started above is still pending here. Three seconds later the text is still 55
        // at normal scale, so an immediate change also cancels the running effect.
        _bar.UpdateCurrencyField(increased: true, "sc-coin", 0, 55, immediate: true);
        Run(3);
        Assert.Equal(("55", Vector3.One), (_bar.CoinText.Text, _bar.CoinText.Transform.LocalScale));
    }

    /// <summary>
    /// A coin gain of 100 takes 1.25 seconds but 105 takes 1.65. Negative gains get the time of one
    /// without a remainder, and an unknown id gets one second.
    /// </summary>
    [Theory]
    [InlineData("sc-coin", 100, 1.25f)]
    [InlineData("sc-coin", 105, 1.65f)]
    [InlineData("br-common", 250, 2.15f)]
    [InlineData("sc-coin", -5, 1.25f)]
    [InlineData("sc-gems", 5, 0.8f)]
    [InlineData("br-rare", 3, 0.6f)]
    [InlineData("br-rare", -1, 0.6f)]
    [InlineData("SC", 50, 1f)]
    public void A_gain_counts_up_for_a_time_set_by_its_remainder_not_its_size(string id, int gain, float seconds) =>
        Assert.Equal(seconds, _bar.CalculateCurrencyGainEffectTime(id, gain), 4);

    /// <summary>
    /// 1.25 seconds at 0.1 each gives 12 punches, while 2.5 seconds would give 25 and is capped at
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 12)]
    [InlineData(0.8f, 8)]
    [InlineData(2.5f, 20)]
    public void The_field_is_punched_about_ten_times_a_second_and_at_most_twenty_times(float seconds, int punches) =>
        Assert.Equal(punches, _bar.CalculateValueGainPunchEffectLoops(seconds, 0.1f));

    private static Label Field() => new SceneObject("Field").Add<Label>();

    private string[] Texts() => [_bar.CoinText.Text, _bar.GemText.Text, _bar.CommonBlockText.Text, _bar.RareBlockText.Text];
}
