namespace Vorn.Engine;

/// <summary>The knobs of one source: the game turns them and the mixer's thread reads them, one word at a time.</summary>
internal sealed class Channel
{
    public volatile float Volume = 1f;
    public volatile float Pitch = 1f;
    public volatile bool Mute;
    public volatile bool Loop;
    public volatile MixerGroup? Group;

    public float Gain
    {
        get
        {
            var group = Group;
            return Mute ? 0f : Volume * (group?.Volume ?? 1f);
        }
    }
}
