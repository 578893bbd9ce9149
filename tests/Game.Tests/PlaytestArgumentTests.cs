using Vorn.Playtest;

namespace Vorn.Tests;

public sealed class PlaytestArgumentTests : IDisposable
{
    private readonly DecimalComma _comma = new();

    public void Dispose() => _comma.Dispose();

    [Theory]
    [InlineData("33.5", 33.5f)]
    [InlineData("1e2", 100f)]
    public void A_number_is_read_with_a_point_whatever_the_language(string written, float read) =>
        Assert.Equal(read, new Arguments(["--fps", written]).Options.FrameRate);

    [Theory]
    [InlineData("33,5")]
    [InlineData("1,000")]
    [InlineData("fast")]
    public void Anything_else_is_refused(string written) =>
        Assert.Equal($"--fps takes a number, not {written}.", Assert.Throws<FormatException>(() => new Arguments(["--fps", written])).Message);
}
