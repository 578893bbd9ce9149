namespace Vorn.Engine;

/// <summary>One line of a label: the indices of its first and last character, and its width without blanks at either end.</summary>
public readonly record struct TextLine(int First, int Last, float Width);
