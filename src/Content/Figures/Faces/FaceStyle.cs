namespace Vorn.Content;

/// <summary>What sets one figure's face apart, whatever its expression.</summary>
public enum FaceStyle
{
    Plain,
    Lashes,
    Freckles,
}
