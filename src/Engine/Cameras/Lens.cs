namespace Vorn.Engine;

/// <summary>The shape of a camera's view: its vertical angle in degrees and its width over its height.</summary>
internal readonly record struct Lens(float FieldOfView, float Aspect)
{
    /// <summary>The point at depth 1 in the camera's space that appears at a screen position, (0, 0) being the top left.</summary>
    public Vector3 Through(Vector2 screen)
    {
        var height = 2 * MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        return new Vector3((screen.X - 0.5f) * height * Aspect, (0.5f - screen.Y) * height, 1);
    }
}
