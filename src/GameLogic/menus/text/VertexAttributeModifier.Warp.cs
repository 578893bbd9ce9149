// Bending the text in depth along the curve, whenever its scale or its second key has changed.
public partial class VertexAttributeModifier
{
    private const float WarpStep = 0.025f;

    /// <summary>The share of the text's width over which the curve's slope is measured.</summary>
    private const float SlopeSpan = 0.0001f;

    private IEnumerator<Wait> AnimateWarp()
    {
        // The wave leaves this same curve looping. Clamped, a reading past the last key holds the
        // end value instead of starting over.
        VertexCurve.PreWrap = VertexCurve.PostWrap = CurveWrap.Clamp;
        var knownScale = CurveScale;
        // A copy, because the same object would never differ from itself.
        var knownCurve = CopyAnimationCurve(VertexCurve);
        while (true)
        {
            if (CurveScale == knownScale && VertexCurve.Keys[1].Value == knownCurve.Keys[1].Value)
            {
                yield return Wait.NextFrame;
                Log.Info("backing");
                continue;
            }

            knownScale = CurveScale;
            knownCurve = CopyAnimationCurve(VertexCurve);
            ResetGeometry();
            // DrawWarp divides by the width, so a text without any is skipped. No wait is needed
            // then, since the known values now match and the next round yields.
            if (Glyphs.Bounds.Width > 0)
            {
                DrawWarp(Glyphs.Bounds);
                yield return Wait.Seconds(WarpStep);
            }
        }
    }

    private void DrawWarp(Rect bounds)
    {
        foreach (var character in Glyphs.Characters)
        {
            if (character.IsVisible)
            {
                var pivot = PivotOf(character, character.Baseline);
                var along = (pivot.X - bounds.Min.X) / bounds.Width;
                var depth = VertexCurve.Evaluate(along) * CurveScale;
                var rise = (VertexCurve.Evaluate(along + SlopeSpan) * CurveScale) - depth;
                // With a width of 20 the run is 20 * 0.0001 = 0.002, so a rise of 0.002 gives 45
                // degrees.
                var slope = MathF.Atan2(rise, bounds.Width * SlopeSpan) * Maths.RadToDeg;
                Move(character, pivot, Yaw(-slope), Vector3.UnitZ * depth);
            }
        }
    }
}
