/// <summary>Passes the ends of the loading screen's animations on to the game manager.</summary>
public class SceneTransitionAnimatorFunctions : Component
{
    public void TransitionExpandComplete() => GameManager.Instance?.OnSceneTransitionExpanded();

    public void TransitionCloseComplete() => GameManager.Instance?.OnSceneTransitionClosed();
}
