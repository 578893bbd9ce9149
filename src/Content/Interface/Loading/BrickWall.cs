/*
 * Lays a staggered wall once, then poses it from a single number. Build calls Lay for each brick,
 * which stores it in _bricks with its studs and start time. Show works out every height afresh
 * from the number it is given, so counting down takes the wall apart again.
 */
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>A wall that covers its rectangle, whose bricks fall into place from the bottom row up and fly off from the top.</summary>
public sealed class BrickWall : UiComponent
{
    private const int Rows = 8;
    private const int Columns = 6;
    private const int StudsPerBrick = 4;

    // As shares of the whole building time.
    private const float FallTime = 0.35f;
    private const float LargestLag = 0.12f;

    private readonly List<(RectTransform Brick, SceneObject Studs, float Start)> _bricks = [];

    public static BrickWall Build()
    {
        var wall = Part("Wall", new BrickWall()).Fill();
        var random = new Random(7);
        for (var row = 0; row < Rows; row++)
        {
            // Odd rows start half a brick to the left and need seven bricks, from -0.5 to 5.5, to
            // reach both edges; even rows need six.
            for (var column = row % 2 * -0.5f; column < Columns; column++)
            {
                wall.Lay(row, column, random);
            }
        }

        return wall;
    }

    /// <summary>From 0, no brick in sight, to 1, a closed wall.</summary>
    public void Show(float built)
    {
        foreach (var (brick, studs, start) in _bricks)
        {
            var fallen = Maths.InverseLerp(start, start + FallTime, built);
            // Lifts the brick by its distance from the top edge, so it starts just out of sight.
            // Squaring makes it gather speed: halfway through its fall, 0.75 of the height is
            // still left.
            var dropHeight = RectTransform.Size.Y * (1 - brick.AnchorMin.Y) * (1 - (fallen * fallen));
            brick.AnchoredPosition = new Vector2(0, dropHeight);
            studs.SetActive(built < 1);
        }
    }

    private void Lay(int row, float column, Random random)
    {
        const int Shades = 3;
        const float ShadeStep = 0.045f;
        var colour = Palette.Blue.Shaded(((Rows - 1 - row) * ShadeStep) + (random.Next(Shades) * ShadeStep));
        var studs = Row(0, [.. Enumerable.Range(0, StudsPerBrick).Select(_ => Row(Icon(Surfaces.Stud(Palette.Blue)).Sized(40, 16)).Grow())]);
        var brick = Surface("Brick", Surfaces.BrickFace).Tinted(colour).Fill().Holding(studs.Fill());
        studs.RectTransform.AnchorMin = Vector2.UnitY;
        studs.RectTransform.AnchoredPosition = new Vector2(0, 8);
        brick.RectTransform.AnchorMin = new Vector2(column / Columns, (float)row / Rows);
        brick.RectTransform.AnchorMax = new Vector2((column + 1) / Columns, (row + 1f) / Rows);
        this.Holding(brick);

        // Higher rows start later. The top row starts between 0.53 and 0.65, so with a FallTime of
        // 0.35 it has landed by 1.
        var start = ((1 - FallTime - LargestLag) * row / (Rows - 1)) + (LargestLag * random.NextSingle());
        _bricks.Add((brick.RectTransform, studs.Object, start));
    }
}
