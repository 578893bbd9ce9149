namespace Vorn.Engine;

/// <summary>Something that the interface draws in a rectangle, behind the object's children.</summary>
public abstract class Graphic : UiComponent
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal abstract void Draw(QuadWriter quads);
}
