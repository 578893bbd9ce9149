namespace Vorn.Playtest;

/// <summary>The game did not do what its player expected. The message says what was on the screen and in the log.</summary>
public sealed class PlaytestException(string message) : Exception(message);
