using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>How a <see cref="Game"/> is started.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Frames to one second of the game's clock, however fast they are computed.</summary>
    public float FrameRate { get; init; } = 60;

    public string Scene { get; init; } = VornGame.FirstScene;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool DeveloperMode { get; init; }

    /// <summary>Called at every start, before the first scene is loaded: the place to attach a window.</summary>
    public Action<Host>? Starting { get; init; }
}
