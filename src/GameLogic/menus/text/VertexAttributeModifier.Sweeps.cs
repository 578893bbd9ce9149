// The effects that pass along the text: colour chase, wave and reveal.
public partial class VertexAttributeModifier
{
    private const float ColourStep = 0.05f;
    private const byte ColourAlpha = 127;
    private const float WaveStep = 0.025f;
    private const float WaveStepsPerLap = 50;
    private const int RevealStepAngle = 15;
    private const int EdgeOnAngle = 90;
    private const float RevealPause = 0.1f;

    private static byte RandomChannel() => (byte)Rng.Range(0, byte.MaxValue);

    private IEnumerator<Wait> AnimateColors()
    {
        var current = 0;
        while (true)
        {
            // A text without positions is waited out here, because the search below has no wait of
            // its own and ends only at a visible character.
            if (Glyphs.Positions.IsEmpty)
            {
                yield return Wait.Seconds(EmptyTextPause);
                continue;
            }

            do
            {
                // Steps before it looks, so five visible characters are coloured in the order 1,
                // 2, 3, 4, 0. The remainder also brings the index back into range if the text has
                // become shorter.
                current = (current + 1) % Glyphs.Characters.Length;
            }
            while (!Glyphs.Characters[current].IsVisible);

            Glyphs.Colours.Slice(Glyphs.Characters[current].FirstVertex, TextGeometry.VerticesPerQuad)
                .Fill(new Colour32(RandomChannel(), RandomChannel(), RandomChannel(), ColourAlpha));
            yield return Wait.Seconds(ColourStep);
        }
    }

    private IEnumerator<Wait> AnimateWave()
    {
        // The phase reaches 1 after 50 steps, so the curve has to repeat beyond its last key.
        VertexCurve.PreWrap = VertexCurve.PostWrap = CurveWrap.Loop;
        var step = 0;
        var elapsed = 0f;
        do
        {
            // Move shifts the positions it finds, so without a rebuild each lift would add to the
            // last.
            ResetGeometry();
            DrawWave(step++ / WaveStepsPerLap);
            elapsed += WaveStep;
            yield return Wait.Seconds(WaveStep);
        }
        while (elapsed <= PlayForSeconds);
    }

    private void DrawWave(float phase)
    {
        var characters = Glyphs.Characters;
        for (var i = 0; i < characters.Length; i++)
        {
            if (characters[i].IsVisible)
            {
                // Character 1 of 4 at phase 0 reads the curve at 0.25, where the default curve
                // gives 2.
                var lift = VertexCurve.Evaluate(((float)i / characters.Length) + phase) * CurveScale;
                Move(characters[i], Vector3.Zero, Quaternion.Identity, Vector3.UnitY * lift);
            }
        }
    }

    /// <summary>Turns the characters edge-on one after another, then back, and so on; it stops only between two passes.</summary>
    private IEnumerator<Wait> AnimateReveal()
    {
        var direction = 1;
        var elapsed = 0f;
        do
        {
            for (var i = 0; i < Glyphs.Characters.Length; i++)
            {
                // Visibility is checked again after every frame, because the text may have changed
                // meanwhile.
                for (var turned = 0; turned < EdgeOnAngle && IsVisible(i); turned += RevealStepAngle)
                {
                    var character = Glyphs.Characters[i];
                    // No rebuild comes between the turns, so six of 15 degrees add up to 90, and
                    // the next pass takes them back with the opposite sign.
                    Move(character, PivotOf(character, character.TopRight.Y), Yaw(RevealStepAngle * direction));
                    elapsed += Time.Delta;
                    yield return Wait.NextFrame;
                }
            }

            direction = -direction;
            // In a pass without visible characters this is the only wait, and its length the only
            // time counted, so the loop still yields and ends.
            yield return Wait.Seconds(RevealPause);
            elapsed += RevealPause;
        }
        while (elapsed <= PlayForSeconds);
    }

    private bool IsVisible(int index) => index < Glyphs.Characters.Length && Glyphs.Characters[index].IsVisible;
}
