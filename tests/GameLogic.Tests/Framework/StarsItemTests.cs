/*
 * Tests the row of three stars that shows earned stars, a blinking ghost for the next one, and the
 * animations for winning and losing. Every test works on one UIStarsItem built with fresh stars
 * and sprites; Initialize sets the starting state, after which AddStar and SubtractStar change it.
 * Run lets the animations progress before size, transparency and visibility are read.
 */
using ProjectVORN.UI;

namespace Vorn.Tests.Framework;

public sealed class StarsItemTests : HostedTest
{
    private readonly UIStarsItem _stars = new SceneObject("Stars").Add(new UIStarsItem
    {
        FirstStar = Star(),
        SecondStar = Star(),
        ThirdStar = Star(),
        StarsFront = Sprites(),
        StarsSide = Sprites(),
    });

    /// <summary>
    /// The order is that of the row, which the joined text in the first test relies on.
    /// </summary>
    private RectTransform[] All => [_stars.FirstStar, _stars.SecondStar, _stars.ThirdStar];

    [Theory]
    [InlineData(false, 0, "- - -")]
    [InlineData(true, 1, "shown blinking -")]
    [InlineData(true, 2, "shown shown blinking")]
    [InlineData(true, 3, "- - -")]
    public void A_ghost_star_blinks_after_the_earned_ones_while_there_is_room(bool ghost, int earned, string expected)
    {
        // Starting from two earned stars makes the second Initialize prove that it clears what was
        // shown before.
        _stars.Initialize(false, 2);
        _stars.Initialize(ghost, earned);
        // At 0.8 seconds the ghost is in the faint half of its blink, and an alpha below 0.5 is
        // what tells it from an earned star.
        Run(0.8f);

        Assert.Equal(expected, string.Join(' ', All.Select(star =>
            !star.Object.ActiveSelf ? "-" : star.Require<Image>().Colour.A < 0.5f ? "blinking" : "shown")));
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void A_won_star_drops_in_from_five_times_its_size_mirrored_in_the_side_view(bool horizontal, float x)
    {
        _stars.Horizontal = horizontal;
        _stars.Initialize(true, 1);

        _stars.AddStar();
        // The second star was the ghost until now, so winning it must also restore its full alpha.
        // It starts at five times its size, with x negative in the horizontal view.
        Assert.Equal((new Vector3(5 * x, 5, 5), 1f), (_stars.SecondStar.Transform.LocalScale, _stars.SecondStar.Require<Image>().Colour.A));
        Run(1.1f);
        Assert.Equal(new Vector3(x, 1, 1), _stars.SecondStar.Transform.LocalScale);
        // With two stars won, the ghost has moved on to the third.
        Assert.True(_stars.ThirdStar.Object.ActiveSelf);
    }

    [Fact]
    public void Stars_are_neither_won_past_three_nor_lost_below_none()
    {
        _stars.Initialize(3, editorTest: true);
        _stars.AddStar();
        Run(1.1f);
        Assert.All(All, star => Assert.Equal(1, star.Transform.LocalScale.Y));

        // Four losses for three stars: if the last one took the count below zero, the AddStar that
        // follows could not bring back the first star.
        Array.ForEach([1, 2, 3, 4], _ => _stars.SubtractStar());
        Run(0.6f);
        Assert.All(All, star => Assert.False(star.Object.ActiveSelf));
        _stars.AddStar();
        Assert.True(_stars.FirstStar.Object.ActiveSelf);
    }

    [Fact]
    public void Without_an_entry_animation_the_stars_stay_at_no_size()
    {
        // This has to be set before Initialize, which decides whether the entry animation that
        // grows the stars from zero is played.
        _stars.AnimateEntry = false;
        _stars.Initialize(2, editorTest: false);
        Run(1.5f);

        Assert.All(All, star => Assert.Equal(Vector3.Zero, star.Transform.LocalScale));
    }

    [Fact]
    public void A_star_without_a_picture_is_named_in_the_log_and_still_switched_on()
    {
        var bare = new SceneObject("Bare").Add<RectTransform>();
        bare.Object.SetActive(false);

        _stars.AssignSpriteTo(bare, _stars.StarsFront[0]);

        // The missing Image is reported as a logged error and not thrown, so the activation still
        // happens.
        ExpectError("The GameObject does not contain Image component - consider adding one?");
        Assert.True(bare.Object.ActiveSelf);
    }

    private static Sprite[] Sprites() => [.. Enumerable.Range(0, 3).Select(_ => new Sprite(new Texture(1, 1)))];

    private static RectTransform Star()
    {
        var star = new SceneObject("Star");
        star.Add<Image>();
        return star.Add<RectTransform>();
    }
}
