namespace Vorn.Engine;

/// <summary>A source of particles.</summary>
public sealed partial class ParticleEmitter : Component
{
    public float StartSpeed { get; set; }
    public bool IsEmitting { get; private set; }

    public void Play() => IsEmitting = true;

    public void Stop() => IsEmitting = false;
}
