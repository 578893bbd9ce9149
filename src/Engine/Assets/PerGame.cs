namespace Vorn.Engine;

/// <summary>A value that is made on first use and lasts as long as the host, for assets that the game changes as it runs.</summary>
public sealed class PerGame<T>(Func<T> make) where T : class
{
    private T? _value;
    private int _host;

    public T Value
    {
        get
        {
            if (_value is null || _host != Host.Generation)
            {
                _value = make();
                _host = Host.Generation;
            }

            return _value;
        }
    }

    public static implicit operator T(PerGame<T> holder) => holder.Value;
}
