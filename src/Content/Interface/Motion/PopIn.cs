namespace Vorn.Content;

/// <summary>Springs its object up to full size, with a little overshoot, whenever it is activated.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float StartScale = 0.75f;
    private const float Overshoot = 2;

    private float _progress;

    protected override void OnEnabled() => Show(0);

    protected override void OnAfterFrame()
    {
        if (_progress < 1)
        {
            Show(MathF.Min(1, _progress + (Time.RealDelta / Seconds)));
        }
    }

    private void Show(float progress)
    {
        _progress = progress;
        var left = progress - 1;
        var shortfall = -left * left * (((Overshoot + 1) * left) + Overshoot);
        Transform.LocalScale = new Vector3(1 - ((1 - StartScale) * shortfall));
    }
}
