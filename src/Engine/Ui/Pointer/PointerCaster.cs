namespace Vorn.Engine;

/// <summary>Lets the pointer find the graphics of its canvas, and of those inside it that have no caster of their own.</summary>
public sealed class PointerCaster : UiComponent;
