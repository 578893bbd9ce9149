namespace Vorn.Engine;

/// <summary>Where one character of a label rests, in the label's own space.</summary>
/// <param name="IsVisible">False for blanks and line breaks, which own no vertices.</param>
/// <param name="FirstVertex">The first of four: bottom-left, top-left, top-right, bottom-right.</param>
/// <param name="Baseline">The height of the line that it stands on.</param>
/// <param name="BottomLeft">The low corner of its quad.</param>
/// <param name="TopRight">The high corner of its quad.</param>
public readonly record struct TextCharacter(bool IsVisible, int FirstVertex, float Baseline, Vector3 BottomLeft, Vector3 TopRight);
