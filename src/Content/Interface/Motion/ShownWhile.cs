namespace Vorn.Content;

/// <summary>Keeps another object switched on for as long as a condition holds.</summary>
public sealed class ShownWhile(SceneObject target, Func<bool> condition) : Component
{
    protected override void OnAfterFrame() => target.SetActive(condition());
}
