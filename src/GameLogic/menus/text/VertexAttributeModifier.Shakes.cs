// The effects that rock whole lines. Each step starts from the resting text, so it may grow or shrink meanwhile.
public partial class VertexAttributeModifier
{
    private const float ShakeStep = 0.1f;
    private const float GentleAngle = 0.25f;
    private const float GentlePulse = 0.005f;
    private const float GentlePulsePerUnit = 0.001f;

    /// <summary>How much the characters change their size in a shake.</summary>
    public float ScaleMultiplier = 1;

    /// <summary>How much the lines rock in a shake.</summary>
    public float RotationMultiplier = 1;

    private IEnumerator<Wait> AnimateShakeA() => Shake(GentleAngle, (character, lineCentre, rocking) =>
        Move(character, lineCentre, rocking, Vector3.One, 1 + RandomUpTo(GentlePulse + (GentlePulsePerUnit * ScaleMultiplier))));

    private IEnumerator<Wait> AnimateShakeB() => Shake(angle: 1, (character, lineCentre, rocking) =>
    {
        Move(character, (character.BottomLeft + character.TopRight) / 2, Quaternion.Identity, Vector3.One, 1 + RandomUpTo(ScaleMultiplier));
        Move(character, lineCentre, rocking, Vector3.One);
    });

    private IEnumerator<Wait> Shake(float angle, Action<TextCharacter, Vector3, Quaternion> move)
    {
        while (true)
        {
            ResetGeometry();
            DrawShake(angle, move);
            yield return Wait.Seconds(Glyphs.Characters.IsEmpty ? EmptyTextPause : ShakeStep);
        }
    }

    private void DrawShake(float angle, Action<TextCharacter, Vector3, Quaternion> move)
    {
        foreach (var line in Glyphs.Lines)
        {
            var rocking = Roll(RandomUpTo(angle) * RotationMultiplier);
            var characters = Glyphs.Characters[line.First..(line.Last + 1)];
            foreach (var character in characters)
            {
                if (character.IsVisible)
                {
                    move(character, (characters[0].BottomLeft + characters[^1].TopRight) / 2, rocking);
                }
            }
        }
    }
}
