namespace Vorn.Playtest;

/// <summary>Finds the verbs and shot lists of this tool, so that a new one is a file and nothing more.</summary>
internal static class Implementations
{
    /// <summary>One of each class that derives from the type, in the order of their names.</summary>
    public static T[] Of<T>() => [.. typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!)];
}
