namespace Vorn.Playtest;

/// <summary>A picture to take, and the steps that bring a fresh game to it.</summary>
/// <param name="Scene">The scene that the game starts in; none gives an empty stage on which to build a model.</param>
public sealed record Shot(string Name, Action<Studio> Arrange, string? Scene = null);
