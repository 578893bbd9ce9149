namespace Vorn.Engine;

/// <summary>Two copies of the game on one folder would overwrite each other's progress.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Vorn is already running with its saves in {folder}. Close the other copy first.");
