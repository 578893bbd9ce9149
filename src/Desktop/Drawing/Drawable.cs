namespace Vorn.Desktop;

/// <summary>A mesh renderer as it stands in this frame.</summary>
/// <param name="Moves">It has been seen moving, so its shadow must be drawn anew in every frame.</param>
internal readonly record struct Drawable(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 ToWorld, Bounds Bounds, bool Moves)
{
    public bool IsMirrored => ToWorld.GetDeterminant() < 0;
}
