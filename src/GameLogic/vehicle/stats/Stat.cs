/// <summary>A base value passed through a list of modifiers, in order.</summary>
public abstract class Stat<T> where T : struct
{
    public T baseValue;
    public List<IStatModifier<T>> modifiers = [];

    public T value => modifiers.Aggregate(baseValue, (result, modifier) => modifier.Combine(result));

    public void AddModifier(IStatModifier<T> modifier) => modifiers.Add(modifier);

    public void RemoveModifier(IStatModifier<T> modifier) => modifiers.Remove(modifier);
}
