/// <summary>One step on the way from a statistic's base to its value.</summary>
public interface IStatModifier<T>
{
    T Combine(T input);
}
