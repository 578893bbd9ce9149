/*
 * Checks how a label breaks, aligns and shrinks its text, and how its glyph data can be edited.
 * The tests read label.Glyphs straight after setting properties, without running a frame first, so
 * the label has to bring its layout up to date on reading. The last test compares drawn quads
 * instead, since edits to the glyph arrays show up there.
 */
namespace Vorn.Tests;

public sealed class LabelTests : UiTest
{
    [Theory]
    [InlineData("one two three four", "one two |three four")]
    [InlineData("a\n\nb", "a\n|\n|b")]
    [InlineData("to  be   or  nothing", "to  be   or  |nothing")]
    [InlineData("", "")]
    public void Lines_break_between_words_and_at_line_feeds(string text, string lines)
    {
        var label = Text(Root, text, width: 110);
        label.Wrap = true;

        // Last is inclusive, hence the + 1. Blanks and line feeds stay at the end of the line they
        // close, so the joined lines hold the whole text.
        Assert.Equal(lines, string.Join('|', label.Glyphs.Lines.ToArray().Select(line => text[line.First..(line.Last + 1)])));
        Assert.Equal(text.Length, label.Glyphs.Characters.Length);
    }

    [Theory]
    [InlineData(Align.Start, 0, 3)]
    [InlineData(Align.Center, 178, 186)]
    [InlineData(Align.End, 358, 370)]
    public void Blanks_around_a_text_do_not_push_it_aside(Align align, float leftAtLeast, float leftAtMost)
    {
        var label = Text(Root, "    HUD  ");
        label.Horizontal = align;

        // The bounds leave out the blanks at both ends: with Align.Start the ink begins within 3
        // units of the edge despite four leading blanks.
        Assert.InRange(label.Glyphs.Bounds.X, leftAtLeast, leftAtMost);
        Assert.InRange(label.Glyphs.Bounds.Center.Y, 49.5f, 50.5f);
    }

    [Fact]
    public void Text_shrinks_to_fit_and_says_when_that_is_not_enough()
    {
        var label = Text(Root, "Grand Prix", width: 85);
        Assert.False(label.Overflows);
        Assert.InRange(label.Glyphs.Size, 12, 19);
        Assert.True(label.Glyphs.Bounds.Width <= 85);

        label.Text = "Grand Prix of the Valley";
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Edited_quads_are_drawn_until_the_next_rebuild()
    {
        var label = Text(Root, "a b");
        Frames();
        // Quad 1 is the "b", as the blank between the letters draws nothing, although it does
        // count as character 1 in Glyphs.Characters.
        var resting = Canvases.Draw()[1];

        var first = label.Glyphs.Characters[2].FirstVertex;
        foreach (ref var position in label.Glyphs.Positions.Slice(first, 4))
        {
            position.Y += 10;
        }

        label.Glyphs.Colours[first] = Colour.Black;
        Frames();
        var edited = Canvases.Draw()[1];
        // Glyph positions count y upwards and quads downwards, so adding 10 lowers the drawn y by
        // 10. The first of the four vertices is the bottom left one.
        Assert.Equal(resting.TopLeft.Position - new Vector2(0, 10), edited.TopLeft.Position);
        Assert.Equal((Colour.Black, Colour.White), (edited.BottomLeft.Colour, edited.TopLeft.Colour));

        label.Rebuild();
        Assert.Equal(resting, Canvases.Draw()[1]);
    }
}
