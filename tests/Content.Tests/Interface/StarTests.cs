/*
 * Checks a row of three stars: which sprites it picks, how stars enter, blink and leave, and that
 * a new order wins over an animation still running. Each test starts from a flat row, calls
 * Initialize and perhaps AddStar or SubtractStar, lets time pass, and then reads the images
 * through Shown.
 */
using ProjectVORN.UI;
using Vorn.Content;
using static ProjectVORN.UI.UIStarsItem;

namespace Vorn.Tests;

public sealed class StarTests : HostedTest
{
    private readonly UIStarsItem _stars;

    public StarTests() => _stars = StarRow.Flat();

    /// <summary>
    /// Evaluated anew on each use, in the order first, second, third, so results always reflect the
    /// current state.
    /// </summary>
    private IEnumerable<Image> Images =>
        new[] { _stars.FirstStar, _stars.SecondStar, _stars.ThirdStar }.Select(star => star.Require<Image>());

    /// <summary>
    /// Full size is judged by the height, since the first star is mirrored and has a width scale of
    /// -1.
    /// </summary>
    private IEnumerable<Image> Shown => Images.Where(star => star.Object.ActiveSelf && star.Transform.LocalScale.Y > 0.99f);

    /// <summary>
    /// Incremental takes the set's sprite at the count less one, so two stars give index 1. A
    /// horizontal row uses side sprites for the outer stars. Counts of 0 and 4 show nothing.
    /// </summary>
    [Theory]
    [InlineData(StarColors.Incremental, true, 2, "s1 f1")]
    [InlineData(StarColors.Gold, true, 3, "s2 f2 s2")]
    [InlineData(StarColors.AllDifferent, false, 3, "f0 f1 f2")]
    [InlineData(StarColors.Incremental, true, 0, "")]
    [InlineData(StarColors.Incremental, true, 4, "")]
    public void The_style_picks_each_sprite(StarColors style, bool horizontal, int earned, string sprites)
    {
        static Sprite[] Set(char kind) => [.. Enumerable.Range(0, 3).Select(i => new Sprite(new Texture(1, 1)) { Name = $"{kind}{i}" })];
        (_stars.ColorStyle, _stars.Horizontal, _stars.StarsFront, _stars.StarsSide) = (style, horizontal, Set('f'), Set('s'));

        // With editorTest the result must show at once, as no frame runs before the check.
        _stars.Initialize(earned, editorTest: true);

        Assert.Equal(sprites, string.Join(' ', Shown.Select(star => star.Sprite!.Name)));
    }

    [Fact]
    public void Stars_enter_one_after_another_and_the_first_is_mirrored()
    {
        _stars.Initialize(2, editorTest: false);
        // At 0.25 s no star is full size, at 0.55 s one is, and at 0.75 s both are.
        Run(0.25f);
        Assert.Empty(Shown);
        Run(0.3f);
        Assert.Equal(new Vector3(-1, 1, 1), Shown.Single().Transform.LocalScale);
        Run(0.2f);
        Assert.Equal(2, Shown.Count());
    }

    [Fact]
    public void The_blink_moves_on_with_each_star_won_and_ends_with_the_third()
    {
        _stars.Initialize(ghostStar: true, 1);
        foreach (var expected in (string[])["solid blinking", "solid solid blinking", "solid solid solid", "solid solid solid"])
        {
            Run(2.4f);
            // Any alpha other than 1 counts as blinking, so the moment sampled must not fall on
            // the peak of the blink.
            Assert.Equal(expected, string.Join(' ', Shown.Select(star => star.Colour.A == 1 ? "solid" : "blinking")));
            // The call after the third star finds the row full and must change nothing, hence the
            // repeated last entry.
            _stars.AddStar();
        }
    }

    [Fact]
    public void No_earlier_animation_spoils_what_is_shown_next()
    {
        _stars.Initialize(ghostStar: true, 1);
        Run(1);
        _stars.SubtractStar();
        // One star was won, so this second call finds none left to take.
        _stars.SubtractStar();
        Run(0.1f);
        _stars.Initialize(ghostStar: false, 2);
        Run(2);
        Assert.Equal([1f, 1f], Shown.Select(star => star.Colour.A));

        _stars.SubtractStar();
        Run(0.1f);
        // The star comes back while it is still leaving, and the end of that exit must not hide
        // it.
        _stars.AddStar();
        Run(2);
        Assert.Equal(2, Shown.Count());

        _stars.SubtractStar();
        Run(0.6f);
        // Looks at Images, not Shown, as a star that is merely shrunk but still active must fail.
        Assert.Single(Images, star => star.Object.ActiveSelf);
    }
}
