// The effects in which every character moves by itself: jitter and dangling.
public partial class VertexAttributeModifier
{
    private const int WobbleSteps = 10_000;
    private const float JitterStep = 0.1f;
    private const float JitterReach = 0.25f;
    private const float JitterAngle = 5;
    private const int SwingCount = 1024;
    private const float StepsPerSwing = 25;

    /// <summary>Scales how far the jitter turns a character.</summary>
    public float AngleMultiplier = 1;

    /// <summary>Scales the time between two steps of the jitter, so more is slower.</summary>
    public float SpeedMultiplier = 1;

    /// <summary>The seconds between two steps of the dangling.</summary>
    public float DangleRefresh = 0.05f;

    /// <summary>The least and the most that a character swings to each side, in degrees.</summary>
    public Vector2 DanglingRange = new(10, 25);

    public Vector2 DanglingSpeed = new(1, 3);

    private static float RandomUpTo(float limit) => Rng.Range(-limit, limit);

    private IEnumerator<Wait> AnimateJitter()
    {
        for (var step = 0; step < WobbleSteps; step++)
        {
            ResetGeometry();
            DrawJitter();
            yield return Wait.Seconds(SpeedMultiplier * JitterStep);
        }
    }

    private void DrawJitter()
    {
        foreach (var character in Glyphs.Characters)
        {
            if (character.IsVisible)
            {
                var shift = new Vector3(RandomUpTo(JitterReach), RandomUpTo(JitterReach), 0) * CurveScale;
                Move(character, PivotOf(character, character.Baseline), Roll(RandomUpTo(JitterAngle) * AngleMultiplier), shift);
            }
        }
    }

    private IEnumerator<Wait> AnimateDangling()
    {
        var swings = new VertexAnim[SwingCount];
        for (var i = 0; i < swings.Length; i++)
        {
            swings[i].angleRange = Rng.Range(DanglingRange.X, DanglingRange.Y);
            swings[i].speed = Rng.Range(DanglingSpeed.X, DanglingSpeed.Y);
        }

        for (var step = 0; step < WobbleSteps; step++)
        {
            ResetGeometry();
            DrawDangling(swings, step);
            yield return Wait.Seconds(DangleRefresh);
        }
    }

    /// <summary>
    /// Draws the angles of the step before, so the text starts upright. A hidden character keeps its angle, so it
    /// starts upright too if it turns up later. A very long text uses the swings over again.
    /// </summary>
    private void DrawDangling(VertexAnim[] swings, int step)
    {
        var characters = Glyphs.Characters;
        for (var i = 0; i < characters.Length; i++)
        {
            if (characters[i].IsVisible)
            {
                ref var swing = ref swings[i % swings.Length];
                Move(characters[i], PivotOf(characters[i], characters[i].TopRight.Y), Roll(swing.angle));
                if (i < swings.Length)
                {
                    swing.angle = Maths.SmoothStep(-swing.angleRange, swing.angleRange, Maths.PingPong(step / StepsPerSwing * swing.speed, 1));
                }
            }
        }
    }

    /// <summary>How one character dangles. Angles are in degrees.</summary>
    public struct VertexAnim
    {
        public float angleRange;
        public float angle;
        public float speed;
    }
}
