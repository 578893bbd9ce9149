namespace KOBUModelImporter;

/// <summary>A column and a row of a connection field.</summary>
public readonly record struct GridPoint(int X, int Y);
