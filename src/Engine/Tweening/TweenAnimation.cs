namespace Vorn.Engine;

/// <summary>An authored tween on an object, which code can restart and play backwards without knowing what it does.</summary>
public sealed class TweenAnimation(Func<Tween> make) : Component
{
    private Tween Tween => field ??= make().Kept();

    public void Restart() => Tween.Restart();

    public void PlayBackwards() => Tween.PlayBackwards();
}
