namespace Vorn.Engine;

/// <summary>A piece of the interface, perhaps mirrored. No texture means white. The clip is in window pixels from the top left.</summary>
public readonly record struct UiQuad(
    Texture? Texture, Rect Clip, UiVertex TopLeft, UiVertex BottomLeft, UiVertex BottomRight, UiVertex TopRight);
