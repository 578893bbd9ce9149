namespace Vorn.Engine;

/// <summary>An event without arguments that can be held, replaced and handed on. Listeners are called in the order they came.</summary>
public class Signal
{
    private Action? _listeners;

    public void Add(Action listener) => _listeners += listener;

    public void Invoke() => _listeners?.Invoke();
}
