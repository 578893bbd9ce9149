/// <summary>A group of effects of which some play only for a strong enough cause.</summary>
public sealed class ParticleCombiner : Component
{
    public List<ParticleEmitter> ValueLimitedEffects = [];
    public float ValueLimit = 400;
    public List<ParticleEmitter> AllwaysPlayingEffects = [];

    public void Play(float value)
    {
        AllwaysPlayingEffects.ForEach(static effect => effect.Play());
        if (value > ValueLimit)
        {
            ValueLimitedEffects.ForEach(static effect => effect.Play());
        }
    }

    public void PlayAll() => Play(float.PositiveInfinity);
}
