/*
 * Feeds keys to the input and checks that the smoothed axis ramps at 3 a second, while the raw one
 * jumps, even when game time stands still.
 */
namespace Vorn.Tests;

public class AxisTests : HostedTest
{
    [Fact]
    public void AnAxisGlidesToItsKeysBackToRestAndThroughZeroAtOnce()
    {
        Input.FeedKey(Key.Right, true);
        Frames();
        Assert.Equal(0.05f, Input.Axis("Horizontal"), 0.001f);
        Assert.Equal(1, Input.AxisRaw("Horizontal"));
        Run(1 / 3f);
        Assert.Equal(1, Input.Axis("Horizontal"));

        Input.FeedKey(Key.Right, false);
        Run(1 / 6f);
        Assert.Equal(0.5f, Input.Axis("Horizontal"), 0.001f);
        Assert.Equal(0, Input.AxisRaw("Horizontal"));

        // The axis is still at 0.5 here; an opposite key drops that remainder, so the first step
        // gives -0.05 and not 0.45.
        Input.FeedKey(Key.A, true);
        Frames();
        Assert.Equal(-0.05f, Input.Axis("Horizontal"), 0.001f);
        Assert.Equal(0, Input.Axis("Vertical"));
    }

    [Fact]
    public void AnAxisSettlesInAPause()
    {
        Time.Scale = 0;
        Input.FeedKey(Key.W, true);
        Run(0.5f);
        Assert.Equal(1, Input.Axis("Vertical"));
    }
}
