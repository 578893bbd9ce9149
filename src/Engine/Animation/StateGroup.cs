namespace Vorn.Engine;

/// <summary>States that belong together. Each animator gets its own behaviour for them.</summary>
public sealed class StateGroup(Func<StateBehaviour> makeBehaviour)
{
    internal StateBehaviour MakeBehaviour() => makeBehaviour();
}
