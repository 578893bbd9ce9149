/// <summary>Switches its object off a while after each time it was switched on.</summary>
public class DestroyTimer : Component
{
    /// <summary>In seconds.</summary>
    public float Timer = 5;

    protected override void OnEnabled() => this.CallMethodWithDelay(() => Object.SetActive(false), Timer);
}
