namespace Vorn.Content;

/// <summary>Lets a key do what a click on its button does, whenever the button could be clicked.</summary>
public sealed class KeyShortcut(Key key, Button button) : Component
{
    /// <summary>One press must not also reach a button that it has just brought on screen.</summary>
    private static int _usedInFrame = -1;

    static KeyShortcut() => Host.Stopped += () => _usedInFrame = -1;

    protected override void OnFrame()
    {
        if (Input.WasPressed(key) && _usedInFrame != Time.FrameCount && IsWithinReach())
        {
            _usedInFrame = Time.FrameCount;
            button.Press();
        }
    }

    private bool IsWithinReach() =>
        GetInParent<CanvasGroup>() is not { Interactable: false }
            && GameManager.Instance.OrNone()?.TransitionCanvas is not { Enabled: true };
}
