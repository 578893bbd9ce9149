using ProjectVORN.UI;

namespace Vorn.Tests.Framework;

public sealed class InfoBarTests : HostedTest
{
    private readonly UIViewInfoBar _bar = new SceneObject("Bar").Add<UIViewInfoBar>();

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

    [Theory]
    [InlineData(1.25f, 12)]
    [InlineData(0.8f, 8)]
    [InlineData(2.5f, 20)]
    public void The_field_is_punched_about_ten_times_a_second_and_at_most_twenty_times(float seconds, int punches) =>
        Assert.Equal(punches, _bar.CalculateValueGainPunchEffectLoops(seconds, 0.1f));
}
