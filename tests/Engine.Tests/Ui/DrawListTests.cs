/*
 * Checks the quads that Canvases.Draw returns for images and labels: their place, clip, colour and
 * texture coordinates. Tests build parts under Root with the helpers of UiTest, run frames so that
 * layout settles, and then read quads by index in drawing order. Layout counts y upwards from the
 * bottom, but quads count it downwards from the top of a window 720 high.
 */
namespace Vorn.Tests;

public sealed class DrawListTests : UiTest
{
    [Fact]
    public void Quads_are_in_window_space_faded_by_their_groups_and_clipped_by_all_their_masks()
    {
        var outer = Box(Root, 0, 0, 300, 300);
        var inner = Box(outer, 100, 200, 400, 400);
        foreach (var box in new[] { outer, inner })
        {
            box.Object.Add<Mask>();
            box.Object.Add(new CanvasGroup { Alpha = 0.5f });
        }

        // Lies at x 400 to 410, outside the outer mask that ends at 300, so it gives no quad and
        // two remain.
        Box(inner, 300, 0, 10, 10);
        Frames();

        var quads = Canvases.Draw();
        Assert.Equal(2, quads.Length);
        // Both masks overlap at x 100 to 300 and y 200 to 300 from the bottom, so the clip's top
        // is 720 - 300 = 420. The alphas multiply to 0.5 × 0.5 = 0.25.
        Assert.Equal(new Rect(100, 420, 200, 100), quads[1].Clip);
        Assert.Equal((new Vector2(100, 120), new Vector2(500, 520)), (quads[1].TopLeft.Position, quads[1].BottomRight.Position));
        Assert.Equal(0.25f, quads[1].TopLeft.Colour.A);
    }

    [Fact]
    public void Filling_cuts_a_plain_sprite_but_shortens_a_sliced_one()
    {
        var texture = new Texture(40, 40);
        var bar = Box(Root, 0, 0, 200, 50);
        (bar.Sprite, bar.FillAmount) = (new Sprite(texture), 0.25f);
        Frames();
        Assert.Equal(new UiVertex(new Vector2(50, 720), new Vector2(0.25f, 1), Colour.White), Canvases.Draw()[0].BottomRight);

        bar.Sprite = new Sprite(texture, new Rect(0, 0, 40, 40), new Vector4(10)) { PixelsPerUnit = 2 };
        // Quad 8 is the bottom right corner of the nine slices. The border of 10 texels at 2
        // pixels per unit is 5 wide, so the corner spans 45 to 50 and still shows the texture's
        // last quarter.
        var corner = Canvases.Draw()[8];
        Assert.Equal((new Vector2(45, 715), new Vector2(0.75f)), (corner.TopLeft.Position, corner.TopLeft.Uv));
        Assert.Equal((new Vector2(50, 720), Vector2.One), (corner.BottomRight.Position, corner.BottomRight.Uv));

        bar.FillAmount = float.NaN;
        Assert.True(Canvases.Draw().IsEmpty);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1111, 833)]
    [InlineData(3840, 2160)]
    public void Text_lies_one_texel_to_the_pixel_at_any_window_size(int width, int height)
    {
        Text(Root, "Sharp, jolly 42");
        Screen.Resize(width, height);
        Frames();

        var quads = Canvases.Draw().ToArray();
        // The 15 characters include two blanks, which give no quads.
        Assert.Equal(13, quads.Length);
        Assert.All(quads, quad =>
        {
            var page = quad.Texture!;
            // Both axes are multiplied by the page's width, which relies on square pages.
            var (corner, size) = (quad.TopLeft.Uv * page.Width, (quad.BottomRight.Uv - quad.TopLeft.Uv) * page.Width);
            Assert.Equal(Vector2.Round(quad.TopLeft.Position), quad.TopLeft.Position);
            Assert.Equal(size, quad.BottomRight.Position - quad.TopLeft.Position);
            // Pixels hold four bytes each with alpha last. The row must be clear at both ends and
            // inked between them, so no glyph is cut off or touches a neighbour.
            var middleRow = page.Pixels.Skip((((int)(corner.Y + (size.Y / 2)) * page.Width) + (int)corner.X) * 4).Take((int)size.X * 4);
            var alphas = middleRow.Where((_, i) => i % 4 == 3).ToList();
            Assert.True(alphas[0] == 0 && alphas[^1] == 0 && alphas.Max() > 100);
        });
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_while_a_counter_runs_under_the_pointer()
    {
        var row = Box(Root, 0, 0, 300, 100).Object.Add<StackLayout>();
        row.Object.Add<Button>();
        var counter = Text(row, "");
        (counter.EvenDigits, counter.Outline) = (true, 0.1f);
        void Count()
        {
            for (var number = 0; number < 1200; number++)
            {
                counter.SetNumber(number, "M");
                Point(number % 400, 50);
                Canvases.Draw();
            }
        }

        // The first pass fills whatever is built on first use; the second must then allocate
        // nothing. The pointer runs from x 0 to 399 and so keeps entering and leaving the row,
        // which is 300 wide.
        Count();
        Assert.Equal(0, Allocated(Count));
        Assert.Equal("1199M", counter.Text);
    }
}
