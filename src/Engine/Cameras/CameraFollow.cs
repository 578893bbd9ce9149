namespace Vorn.Engine;

/// <summary>The part of a <see cref="VirtualCamera"/> that decides where it stands, given where its target is.</summary>
public abstract class CameraFollow : Component
{
    internal abstract Vector3 Place(Vector3 target, Lens lens);
}
