namespace Vorn.Engine;

/// <summary>A fader shared by several sources, such as all music or all effects.</summary>
public sealed class MixerGroup(string name)
{
    public string Name { get; } = name;

    public float Volume { get; set; } = 1f;
}
