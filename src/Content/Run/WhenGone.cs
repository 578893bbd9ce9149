namespace Vorn.Content;

/// <summary>Does something, once, when a trigger has been used up: the game destroys the triggers that the vehicle touches.</summary>
public sealed class WhenGone(SceneObject trigger, Action then) : Component
{
    protected override void OnFrame()
    {
        if (!trigger.IsAlive())
        {
            Enabled = false;
            then();
        }
    }
}
