namespace Vorn.Engine;

/// <summary>Cuts off, for the eye and for the pointer, whatever below it reaches outside its rectangle.</summary>
public sealed class Mask : UiComponent;
