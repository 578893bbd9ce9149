namespace Vorn.Content;

public sealed partial class Route
{
    private const int LevelRowsAroundHazard = 3;

    /// <summary>
    /// The last level place where a car is on its wheels, on a route with nothing else to smash.
    /// There is none on a route with a jump, whose run-up it would spoil, nor on the level straight of a start.
    /// </summary>
    internal float? PlaceForHazard()
    {
        if (Things.Count > 0 || _rows.Exists(row => row.Stretch == Stretch.Ramp) || _rows.TrueForAll(row => row.From == row.To))
        {
            return null;
        }

        static bool IsLevelRoad(RoadRow row) => row.Stretch == Stretch.Road && MathF.Abs(row.To - row.From) < 0.05f;
        var (from, to) = Spans(IsLevelRoad).LastOrDefault(span => span.To - span.From >= 2 * LevelRowsAroundHazard * RoadRow.Length);
        return to > from ? to - LevelRowsAroundHazard * RoadRow.Length : null;
    }
}
