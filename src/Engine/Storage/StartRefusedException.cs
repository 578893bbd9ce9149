namespace Vorn.Engine;

/// <summary>A start that would put the saves at risk stops before anything is read into the game, with one line that says why.</summary>
public class StartRefusedException(string message) : Exception(message);
