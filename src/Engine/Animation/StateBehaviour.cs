namespace Vorn.Engine;

/// <summary>Told when an animator enters or leaves a <see cref="StateGroup"/>, but not of moves within it.</summary>
public abstract class StateBehaviour
{
    public abstract void OnGroupEntered(Animator animator);

    public abstract void OnGroupLeft(Animator animator);
}
