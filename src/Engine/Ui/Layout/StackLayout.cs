/*
 * Lays out children one after another along Direction and each on its own across it. Measure
 * reports the length the stack would like, and Arrange divides the length it really has. Along the
 * stack, children with a Grow weight share what the others leave; if the others need too much, a
 * row squeezes those without a fixed width.
 */
namespace Vorn.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public UiAxis Direction { get; set; }

    /// <summary>Where the children go along the stack when they leave room.</summary>
    public Align Along { get; set; } = Align.Center;

    /// <summary>Where each child goes across the stack.</summary>
    public Align Across { get; set; } = Align.Center;

    internal override float? Measure(UiAxis axis)
    {
        var members = Members();
        float sum = 0, largest = 0, weights = 0, perWeight = 0;
        foreach (var member in members)
        {
            var length = member.Preferred(axis);
            var grow = GrowOf(member);
            largest = MathF.Max(largest, length);
            sum += grow > 0 ? 0 : length;
            // Finds the length per weight that gives each growing child at least what it prefers.
            // Preferred lengths 100 and 60 with weights 1 and 2 give max(100, 30) = 100, so 300 in
            // total, shared as 100 and 200.
            perWeight = grow > 0 ? MathF.Max(perWeight, length / grow) : perWeight;
            weights += grow;
        }

        return Padding.Total[(int)axis] + (axis == Direction ? sum + (perWeight * weights) + Gaps(members.Count) : largest);
    }

    internal override void Arrange(UiAxis axis)
    {
        if (axis == Direction)
        {
            ArrangeAlong(Members(), axis);
        }
        else
        {
            ArrangeAcross(Members(), axis);
        }
    }

    private static float GrowOf(RectTransform member) => member.Element?.Grow ?? 0;

    private static bool IsFixed(RectTransform member, UiAxis axis) => member.Element?.Fixed(axis) is not null;

    /// <summary>A row that is too narrow takes the lack from children without a width of their own; their text then shrinks.</summary>
    private static bool Yields(RectTransform member, UiAxis axis) => axis == UiAxis.Horizontal && !IsFixed(member, axis);

    private void ArrangeAlong(List<RectTransform> members, UiAxis axis)
    {
        float spare = Room(axis) - Gaps(members.Count), weights = 0, yielding = 0;
        foreach (var member in members)
        {
            // Growing children count as zero here, since they get only what is left over.
            var length = GrowOf(member) > 0 ? 0 : member.Preferred(axis);
            spare -= length;
            yielding += Yields(member, axis) ? length : 0;
            weights += GrowOf(member);
        }

        // With room for 300, a fixed child of 100 and a yielding one of 250, spare is -50 and
        // squeeze is 1 - 50 / 250 = 0.8, so the second gets 200. In a column nothing yields, and
        // the children run past the end.
        var squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + (spare / yielding)) : 1;
        // Must follow the squeeze, which needs the negative value.
        spare = MathF.Max(0, spare);
        // Growing children use up the spare room, so Along matters only when there are none.
        var start = Padding.Start(axis) + (weights > 0 ? 0 : spare * Along.Share());
        foreach (var member in members)
        {
            var length = GrowOf(member) > 0
                ? spare * GrowOf(member) / weights
                : member.Preferred(axis) * (Yields(member, axis) ? squeeze : 1);
            member.Place(axis, start, length);
            start += length + Gap;
        }
    }

    private void ArrangeAcross(List<RectTransform> members, UiAxis axis)
    {
        var room = Room(axis);
        foreach (var member in members)
        {
            // A fixed size is kept even when it exceeds the room; centred, 140 in a room of 100
            // starts 20 before the padding edge.
            var length = IsFixed(member, axis) ? member.Preferred(axis)
                : Across == Align.Stretch ? room
                : MathF.Min(room, member.Preferred(axis));
            member.Place(axis, Padding.Start(axis) + ((room - length) * Across.Share()), length);
        }
    }
}
