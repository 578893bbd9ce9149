namespace Vorn.Content;

/// <summary>Lets the tiles of its object's image wander slowly.</summary>
public sealed class Drift : Component
{
    /// <summary>Tiles a second.</summary>
    public Vector2 Speed { get; init; } = new(0.2f, -0.12f);

    protected override void OnAfterFrame() => Require<Image>().Material?.TextureOffset = Speed * Time.RealNow;
}
