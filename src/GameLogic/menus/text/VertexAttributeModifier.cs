/// <summary>Animates the label on its object by moving or colouring the quads of its characters.</summary>
public partial class VertexAttributeModifier : Component
{
    /// <summary>How long an effect waits before it looks again at a text with nothing to show.</summary>
    private const float EmptyTextPause = 0.25f;

    public bool PlayOnEnable = true;

    /// <summary>How long the wave and the reveal last.</summary>
    public float PlayForSeconds = 2;

    public AnimationMode MeshAnimationMode = AnimationMode.Wave;

    /// <summary>The shape of the wave and of the warp, over the length of the text.</summary>
    public Curve VertexCurve = new(new(0, 0), new(0.25f, 2), new(0.5f, 0), new(0.75f, 2), new(1, 0));

    /// <summary>The height of the wave, the depth of the warp and the reach of the jitter.</summary>
    public float CurveScale = 1;

    private Label m_TextComponent = null!;

    public enum AnimationMode
    {
        Color = 0,
        Wave = 1,
        Jitter = 2,
        Dangling = 3,
        Reveal = 4,
        ShakeA = 5,
        ShakeB = 6,
        Warp = 7,
    }

    /// <summary>Asked for at every step, because the text may have changed since the last.</summary>
    private TextGeometry Glyphs => m_TextComponent.Glyphs;

    /// <summary>Takes the place of the running effect; an unknown mode only stops it.</summary>
    public void PlayAnimation(AnimationMode _mode)
    {
        Stop();
        var effect = _mode switch
        {
            AnimationMode.Color => AnimateColors(),
            AnimationMode.Wave => AnimateWave(),
            AnimationMode.Jitter => AnimateJitter(),
            AnimationMode.Dangling => AnimateDangling(),
            AnimationMode.Reveal => AnimateReveal(),
            AnimationMode.ShakeA => AnimateShakeA(),
            AnimationMode.ShakeB => AnimateShakeB(),
            AnimationMode.Warp => AnimateWarp(),
            _ => null,
        };
        if (effect is not null)
        {
            StartRoutine(effect);
        }
    }

    internal static Curve CopyAnimationCurve(Curve curve) => new([.. curve.Keys]);

    internal void Play()
    {
        Transform.LocalScale = Vector3.One;
        PlayAnimation(MeshAnimationMode);
    }

    internal void Stop()
    {
        StopAllRoutines();
        ResetGeometry();
    }

    internal void ResetText() => ResetGeometry();

    internal void ResetGeometry() => m_TextComponent.Rebuild();

    /// <summary>Draws the text with these positions. A label has one mesh, so the index makes no difference.</summary>
    internal void UpdateMesh(ReadOnlySpan<Vector3> _vertex, int index) => _vertex.CopyTo(Glyphs.Positions);

    protected override void OnCreated()
    {
        m_TextComponent = Require<Label>();
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnEnabled()
    {
        Transform.LocalScale = Vector3.One;
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private static Quaternion Roll(float degrees) => Quaternion.Euler(new Vector3(0, 0, degrees));

    private static Quaternion Yaw(float degrees) => Quaternion.Euler(new Vector3(0, degrees, 0));

    private Span<Vector3> QuadOf(TextCharacter character) => Glyphs.Positions.Slice(character.FirstVertex, TextGeometry.VerticesPerQuad);

    /// <summary>The point at a height on the vertical line through the middle of a character.</summary>
    private Vector3 PivotOf(TextCharacter character, float height)
    {
        var quad = QuadOf(character);
        return new Vector3((quad[0].X + quad[2].X) / 2, height, 0);
    }

    /// <summary>Scales and turns a character about a point, and then shifts it.</summary>
    private void Move(TextCharacter character, Vector3 pivot, Quaternion rotation, Vector3 shift = default, float scale = 1)
    {
        foreach (ref var corner in QuadOf(character))
        {
            corner = pivot + shift + Vector3.Transform((corner - pivot) * scale, rotation);
        }
    }
}
