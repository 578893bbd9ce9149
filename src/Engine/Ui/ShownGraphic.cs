namespace Vorn.Engine;

/// <summary>A graphic that is switched on, with what it inherits from the canvases, groups and masks above it.</summary>
/// <param name="Graphic">The image or label.</param>
/// <param name="Clip">The part of the screen that it may cover.</param>
/// <param name="Alpha">The opacity of its groups.</param>
/// <param name="TakesPointer">Whether the pointer stops at it.</param>
/// <param name="Interactable">Whether its groups let a press through to the controls.</param>
public readonly record struct ShownGraphic(Graphic Graphic, Rect Clip, float Alpha, bool TakesPointer, bool Interactable);
