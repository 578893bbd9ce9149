using System.Text.Json.Nodes;

namespace Vorn.Playtest;

/// <summary>Something that the tool can be told to do.</summary>
/// <param name="usage">Its name, and then its arguments.</param>
public abstract class Verb(string usage)
{
    public string Usage => usage;

    public string Name => usage.Split(' ')[0];

    /// <summary>Takes its arguments and returns the work, which fills in the report and says whether it reached its aim.</summary>
    /// <exception cref="FormatException">An argument is missing or wrong.</exception>
    public abstract Func<JsonObject, bool> Prepare(Arguments arguments);
}
