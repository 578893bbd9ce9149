namespace Vorn.Engine;

/// <summary>States that belong together. Each animator gets its own behaviour for them.</summary>
public sealed class StateGroup(Func<StateBehaviour> makeBehaviour)
{
    internal StateBehaviour MakeBehaviour() => makeBehaviour();
}

/// <summary>Told when an animator enters or leaves a <see cref="StateGroup"/>, but not of moves within it.</summary>
public abstract class StateBehaviour
{
    public abstract void OnGroupEntered(Animator animator);

    public abstract void OnGroupLeft(Animator animator);
}
