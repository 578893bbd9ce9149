namespace Vorn.Content;

/// <summary>Gives one image whichever sprite the game has put on another.</summary>
public sealed class SameSprite(Image source, Image copy) : Component
{
    protected override void OnAfterFrame() => copy.Sprite = source.Sprite;
}
