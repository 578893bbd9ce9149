/*
 * Checks how the playtest tool reads its command line, and that it turns down bad input with one
 * clear sentence. Numbers are parsed by Arguments, while names and ranges are checked when a verb
 * prepares itself, so those cases go through Prepare without playing anything. The messages are
 * compared word for word.
 */
using Vorn.Playtest;

namespace Vorn.Tests;

public sealed class PlaytestArgumentTests : IDisposable
{
    /// <summary>
    /// Made anew for each case and disposed after it, since xUnit creates an instance of the class
    /// for each.
    /// </summary>
    private readonly DecimalComma _comma = new();

    public void Dispose() => _comma.Dispose();

    [Theory]
    [InlineData("33.5", 33.5f)]
    [InlineData("1e2", 100f)]
    public void A_number_is_read_with_a_point_whatever_the_language(string written, float read) =>
        Assert.Equal(read, new Arguments(["--fps", written]).Options.FrameRate);

    /// <summary>
    /// A comma is refused both as a decimal sign and between thousands, so "1,000" cannot be taken
    /// for either 1 or 1000.
    /// </summary>
    [Theory]
    [InlineData("33,5")]
    [InlineData("1,000")]
    [InlineData("fast")]
    public void Anything_else_is_refused(string written) =>
        Assert.Equal($"--fps takes a number, not {written}.", Assert.Throws<FormatException>(() => new Arguments(["--fps", written])).Message);

    /// <summary>
    /// NaN is neither below nor above a limit, so a range check that only looks for values outside
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData("drive --level Nowhere", "There is no level Nowhere.")]
    [InlineData("drive --car Nothing", "There is no car Nothing.")]
    [InlineData("drive --hold -3", "--hold takes a number above 0 and up to 3600, not -3.")]
    [InlineData("drive --hold NaN", "--hold takes a number above 0 and up to 3600, not NaN.")]
    [InlineData("monkey --minutes -1", "--minutes takes a number above 0 and up to 1440, not -1.")]
    [InlineData("monkey --minutes 1e30", "--minutes takes a number above 0 and up to 1440, not 1e30.")]
    public void A_verb_refuses_what_it_cannot_play_in_one_line(string words, string refusal)
    {
        var (name, rest) = (words.Split(' ')[0], words.Split(' ')[1..]);
        Verb verb = name == "drive" ? new DriveVerb() : new MonkeyVerb();
        Assert.Equal(refusal, Assert.Throws<FormatException>(() => verb.Prepare(new Arguments(rest))).Message);
    }
}
