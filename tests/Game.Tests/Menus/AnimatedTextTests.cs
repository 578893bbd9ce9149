/*
 * Tests the text effects by comparing the corners and colours of a label's glyphs with those it
 * has at rest. Play opens a scene with one label and its effect, records the resting corners and
 * then starts the chosen mode; the tests let time or single frames pass and look again. Each
 * visible character is drawn as four corners, so the checks cut the arrays into fours. Spaces have
 * no corners, though some effects count them.
 */
using Vorn.Content;
using static VertexAttributeModifier;

namespace Vorn.Tests;

public sealed class AnimatedTextTests : StageTest
{
    private Label _label = null!;
    private VertexAttributeModifier _effect = null!;
    /// <summary>
    /// The corners before any effect has touched them, recorded by Play. They fit only the text
    /// given there; a test that changes the text needs a new record.
    /// </summary>
    private Vector3[] _rest = [];

    public static TheoryData<AnimationMode> Modes => [.. Enum.GetValues<AnimationMode>()];

    /// <summary>
    /// Copies the corners on each read, so a stored result stays as it was while the effect moves
    /// on.
    /// </summary>
    private Vector3[] Drawn => _label.Glyphs.Positions.ToArray();

    /// <summary>
    /// The corners must match exactly and no corner may have a colour other than the label's.
    /// </summary>
    private bool IsAtRest => Drawn.SequenceEqual(_rest) && !_label.Glyphs.Colours.ContainsAnyExcept(_label.Colour);

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_effect_changes_the_text_until_it_is_switched_off_and_outlives_any_text(AnimationMode mode)
    {
        Play("Big news\n\ntoday", mode, seconds: 100);
        // A warp does nothing until its scale or a key is changed, so without this line that mode
        // would fail the next check.
        _effect.CurveScale = 3;
        Game.Wait(0.2f);
        Assert.False(IsAtRest);
        _effect.Enabled = false;
        Game.Wait(0.2f);
        Assert.True(IsAtRest);

        _effect.Enabled = true;
        _effect.PlayAnimation(mode);
        // Blank, empty, single and very long texts are where a division by a length or width could
        // give infinity or NaN. The scale changes each time to keep the warp at work.
        foreach (var text in (string[])["   ", "", "i", new('w', 1100), "\n", "ab"])
        {
            _label.Text = text;
            _effect.CurveScale++;
            Game.Wait(0.5f);
            Assert.All(Drawn, corner => Assert.True(float.IsFinite(corner.Length())));
        }
    }

    [Fact]
    public void A_wave_counts_spaces_and_without_time_draws_one_step_that_stays()
    {
        Play("a bc", AnimationMode.Wave, seconds: 0);
        Game.Wait(1);

        // At 0, 2/4 and 3/4 of the curve.
        var lifts = Drawn.Zip(_rest, (now, rest) => MathF.Round(now.Y - rest.Y, 3));
        // The four corners of a character must rise alike, or Single throws. With the space
        // counted, "b" is at 2 of 4 and not at 1 of 3.
        Assert.Equal([0, 0, 2], lifts.Chunk(4).Select(quad => quad.Distinct().Single()));
        // Starting this mode must also clear the step that the wave left behind.
        _effect.PlayAnimation((AnimationMode)8);
        Assert.True(IsAtRest);
    }

    [Fact]
    public void The_colour_chase_starts_at_the_second_visible_character_and_paints_half_see_through()
    {
        Play("a bc", AnimationMode.Color);
        var painted = new List<int>();
        for (var step = 0; step < 3; step++)
        {
            var quads = _label.Glyphs.Colours.ToArray().Chunk(4).ToArray();
            // Looks for a coloured character not met before, and throws if a step has painted no
            // new one.
            painted.Add(Enumerable.Range(0, quads.Length).First(quad => quads[quad][0] != _label.Colour && !painted.Contains(quad)));
            Assert.All(quads.Where(quad => quad[0] != _label.Colour), quad => Assert.Equal(127, MathF.Round(quad.Distinct().Single().A * 255)));
            Game.Wait(0.05f);
        }

        // The numbers count visible characters only: "b", then "c", then round to "a".
        Assert.Equal([1, 2, 0], painted);
    }

    [Fact]
    public void A_warp_waits_for_its_scale_or_second_key_and_says_so_every_frame()
    {
        Play("abc def", AnimationMode.Warp);
        Game.Frames(10);
        // The line is logged once a frame for as long as the warp waits, hence ten for ten frames.
        Assert.Equal(10, Game.Logged.Count(line => line.Text == "backing"));
        // Changing the third key is not enough to wake the warp; changing the second one below is.
        _effect.VertexCurve.Keys[2].Value = 5;
        Game.Frames(3);
        Assert.Equal(_rest, Drawn);

        _effect.VertexCurve.Keys[1].Value = 1;
        Game.Frames(3);
        Assert.NotEqual(_rest, Drawn);
    }

    [Fact]
    public void A_reveal_finishes_its_pass_and_leaves_every_character_edge_on()
    {
        Play("ab c", AnimationMode.Reveal, seconds: 0);
        Game.Frames(5);
        // After five frames only the first character may have moved; its four corners are left out
        // of the comparison.
        Assert.Equal(_rest[4..], Drawn[4..]);

        Game.Wait(2);
        // Corners 0 and 2 lie diagonally across a character, so an equal X means that it has no
        // width left.
        Assert.All(Drawn.Chunk(4), quad => Assert.Equal(quad[0].X, quad[2].X, tolerance: 0.001f));
    }

    [Fact]
    public void Dangling_starts_upright_and_swings_about_the_top_edge_within_its_range()
    {
        Play("H", AnimationMode.Dangling);
        Assert.True(Vector3.Distance(_rest[0], Drawn[0]) < 0.001f);
        var angles = new List<float>();
        for (var frame = 0; frame < 200; frame++)
        {
            Game.Frames();
            // An unchanged sum of the two upper corners means that the middle of the top edge
            // stays in place while the character swings.
            Assert.True(Vector3.Distance(_rest[1] + _rest[2], Drawn[1] + Drawn[2]) < 0.001f);
            angles.Add(MathF.Atan2(Drawn[2].Y - Drawn[1].Y, Drawn[2].X - Drawn[1].X) * Maths.RadToDeg);
        }

        // The swing has to reach about 10 degrees to either side and may not pass 25, with a
        // little room for rounding.
        Assert.InRange(angles.Min(), -25.01f, -9.9f);
        Assert.InRange(angles.Max(), 9.9f, 25.01f);
    }

    [Fact]
    public void A_hidden_character_keeps_its_upright_angle_until_it_is_shown()
    {
        Play("H H", AnimationMode.Dangling);
        Game.Wait(1);
        _label.Text = "HHH";
        // Read straight after the text change, so these are the resting corners of the new text.
        var rest = Drawn;
        while (Vector3.Distance(rest[0], Drawn[0]) < 0.001f)
        {
            Game.Frames();
        }

        // The middle character took the place of a space. When its neighbour first moves, it must
        // still hang straight.
        Assert.Equal(rest[4..8], Drawn[4..8]);
        Game.Wait(0.2f);
        Assert.NotEqual(rest[4..8], Drawn[4..8]);
    }

    [Theory]
    [InlineData(AnimationMode.Jitter, 0)]
    [InlineData(AnimationMode.ShakeA, 1)]
    [InlineData(AnimationMode.ShakeB, 2)]
    public void Random_steps_do_not_add_up(AnimationMode mode, float shift)
    {
        Play("ab", mode);
        (_effect.AngleMultiplier, _effect.ScaleMultiplier, _effect.RotationMultiplier) = (0, 0, 0);
        Game.Wait(20);

        // Each mode may sit at a fixed offset from rest, given by the case. Steps that built on
        // one another would have drifted beyond 0.36 after twenty seconds.
        Assert.All(Drawn.Zip(_rest), corner => Assert.True(Vector3.Distance(corner.First, corner.Second + new Vector3(shift)) < 0.36f));
    }

    private void Play(string text, AnimationMode mode, float seconds = 2)
    {
        Open(() =>
        {
            _label = Kit.Text(text).Sized(600, 200);
            // The effect must not start by itself, or the corners recorded below as resting would
            // already be moved.
            _effect = _label.With(new VertexAttributeModifier { PlayOnEnable = false, PlayForSeconds = seconds });
            Kit.Interface("Text", _label);
        });
        _rest = Drawn;
        _effect.PlayAnimation(mode);
    }
}
