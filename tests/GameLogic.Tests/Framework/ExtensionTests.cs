/*
 * Checks the general helpers that other code leans on: sequences, number conversion, deep copies,
 * a timer, rectangle margins and colour flashes. The pure functions are called directly with edge
 * values, while the timer, margins and flashes need scene objects and, where time matters, Run to
 * advance the clock.
 */
using VantorelUnifiedUtilities;

namespace Vorn.Tests.Framework;

public class ExtensionTests : HostedTest
{
    [Theory]
    [InlineData("abcd", "bc", true)]
    [InlineData("abcd", "cd", true)]
    [InlineData("abcd", "abcd", true)]
    [InlineData("abcd", "bd", false)]
    [InlineData("ab", "abc", false)]
    public void A_sequence_is_found_wherever_it_stands(string outer, string inner, bool found) =>
        Assert.Equal(found, outer.ToList().ContainsSequence([.. inner]));

    [Fact]
    public void Numbers_and_arrays_behave_at_their_edges()
    {
        Assert.Equal(2, float.NaN.Clamp(2, 10));
        // Mapping 15 from 0..10 to 0..100 gives 150, which only MapTo lets through; MapToClamped
        // stops at 100, and Remap holds -5 at 0.
        Assert.Equal((100, 150, 0), (15f.MapToClamped(0, 10, 0, 100), 15f.MapTo(0, 10, 0, 100), (-5f).Remap(0, 10, 0, 100)));
        // RoundOff sends halves to the even multiple, so 3.5 tens become 40 and 4.5 tens also 40,
        // whereas Round takes -2.5 away from zero to -3.
        Assert.Equal((40, 40, -20, -3), (35.RoundOff(10), 45.RoundOff(10), (-15).RoundOff(10), (-2.5).Round()));
        Assert.Equal(float.MinValue, (-1e39).ToFloat());
        Assert.Equal((42, null), (" 42 ".ToNullableInt(), "4x".ToNullableInt()));
        // Seven steps on five elements wrap round to two, which brings 4 and 5 to the front.
        Assert.Equal([4, 5, 1, 2, 3], new[] { 1, 2, 3, 4, 5 }.RotateArrayRight(7));
        Assert.Equal([3, 4], new[,] { { 1, 2 }, { 3, 4 } }.GetRow(1));
        string[] done = ["q1", "q2"];
        Assert.Equal((true, false, true), (done.ContainsAll(["q2", "q2"]), done.ContainsAll(["q3"]), done.ContainsAll([])));

        using var culture = new DecimalComma();
        Assert.Equal([1.5f, 2f], Utils.GetArrayFromCommaSeparatedString<float>("1.5;2", ';'));
    }

    [Fact]
    public void A_deep_copy_keeps_the_shape_and_shares_nothing()
    {
        var root = new Node { Numbers = [1, 2] };
        // The root is its own second child, so the copy must handle a cycle and point back to
        // itself, not to the source.
        root.Children = [new Node(), root];

        var copy = Utils.DeepCopy(root);
        root.Numbers[0] = 9;

        Assert.Equal([1, 2], copy.Numbers);
        Assert.NotSame(root.Children[0], copy.Children[0]);
        Assert.Same(copy, copy.Children[1]);
    }

    [Fact]
    public void The_timer_counts_game_time_from_the_last_switching_on()
    {
        var puff = new SceneObject("Puff").Add(new DestroyTimer { Timer = 2 }).Object;
        Run(1);
        puff.SetActive(false);
        puff.SetActive(true);
        // Counting from the first activation would give 2.9 and pass the limit of 2; switching off
        // and on restarts it, leaving 1.9. The second at zero scale adds nothing, and 0.2 more
        // reaches 2.1.
        Run(1.9f);
        Time.Scale = 0;
        Run(1);
        Assert.True(puff.ActiveSelf);

        Time.Scale = 1;
        Run(0.2f);
        Assert.False(puff.ActiveSelf);
    }

    [Fact]
    public void Each_margin_moves_its_own_edge_only()
    {
        var parent = new SceneObject("Parent").Add(new RectTransform { SizeDelta = new(200, 100) });
        var child = new SceneObject("Child").Add<RectTransform>();
        child.SetAndStretchToParentSize(parent);
        child.SetLeft(10);
        child.SetTop(20);
        child.SetRight(30);
        child.SetBottom(40);

        // The parent spans -100..100 by -50..50, so left 10 gives -90, right 30 gives 70, bottom
        // 40 gives -10 and top 20 gives 30.
        Assert.Equal(Rect.FromMinMax(new(-90, -10), new(70, 30)), child.ScreenRect);
    }

    [Fact]
    public void A_flash_swaps_its_colours_and_ends_on_the_original()
    {
        // A hair off white, as arithmetic on channels leaves a colour, still counts as white; a visibly other grey does not.
        var label = new SceneObject("Label").Add(new Label { Colour = Colour.White with { B = 0.999999f } });
        var grey = new SceneObject("Grey").Add(new Label { Colour = new Colour(0.99f, 0.99f, 0.99f) });
        var done = 0;
        label.FlashTextColor(label, Colour.White, Colour.Black, duration: 0.5f, interval: 0.2f, _ => done++);
        grey.FlashTextColor(grey, Colour.White, Colour.Black, duration: 0.5f, interval: 0.2f);
        Assert.Equal((Colour.Black, 0.99f), (label.Colour, grey.Colour.R));
        Run(0.3f);
        Assert.Equal((Colour.White, 0.99f), (label.Colour, grey.Colour.R));
        Run(1);
        // Both labels end on white, the first colour passed in, even the grey one that matched
        // neither colour and was not swapped along the way.
        Assert.Equal((Colour.White, 1, Colour.White), (label.Colour, done, grey.Colour));
    }

    private sealed class Node
    {
        public int[] Numbers = [];
        public List<Node> Children = [];
    }
}
