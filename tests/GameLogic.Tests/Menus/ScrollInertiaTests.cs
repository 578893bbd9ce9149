using ProjectVORN.UI;

namespace Vorn.Tests.Menus;

public class ScrollInertiaTests
{
    /// <summary>The outcomes are worked out by hand from the spring, with the decay 1 / (1 + x + 0.48 x² + 0.235 x³).</summary>
    [Theory]
    [InlineData(10, 0, 1, 0.5f, 7.36648f, -7.36648f)]
    [InlineData(18, -5, 0.25f, 1 / 60f, 17.78383f, -20.59948f)]
    [InlineData(1, -100, 0.25f, 0.1f, 0, 0)]
    public void A_released_map_slows_like_the_spring_and_never_past_rest(
        float speed, float velocity, float smoothTime, float deltaTime, float speedAfter, float velocityAfter)
    {
        var slowed = ScrollInertia.Slow(speed, ref velocity, smoothTime, deltaTime);
        Assert.Equal(speedAfter, slowed, tolerance: 1e-4f);
        Assert.Equal(velocityAfter, velocity, tolerance: 1e-4f);
    }
}
