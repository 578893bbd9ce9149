/*
 * Builds pseudo-random player records from a seed and flattens object trees into lists that can be
 * compared. Make chooses a value by type and passes classes and lists to Fill, which calls Make
 * for each element and public field, so the two recurse down the tree. The choices are drawn from
 * one seeded generator, which lets a failing seed be replayed.
 */
using System.Collections;
using System.Reflection;
using ProjectVORN.Data;

namespace Vorn.Tests.Data;

/// <summary>Fills every public field of a player record by reflection, so that a field added later is covered too.</summary>
public sealed class RandomRecord(int seed)
{
    /// <summary>
    /// Texts that can trip a JSON writer or reader, such as quotes, control characters, a date that
    /// a parser may convert, and the `$type` key.
    /// </summary>
    private static readonly string[] AwkwardTexts = ["", "a\"b\\c\n\0", "Žluťoučký 🚗", "2024-02-29T12:00:00Z", "$type", "1,5", "null"];

    /// <summary>
    /// A new subclass joins in without a change here, but it needs a parameterless constructor for
    /// Activator.
    /// </summary>
    private static readonly Type[] Objectives =
        [.. typeof(ObjectiveData).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ObjectiveData)))];

    private readonly Random _random = new(seed);

    /// <summary>Every class and value in a tree, private fields included, in one flat list.</summary>
    public static IEnumerable<object?> Fields(object? node) => node switch
    {
        null or string or Type or Enum or bool or int or float => [node],
        IList list => list.Cast<object>().SelectMany(Fields).Prepend(list.Count),
        _ => node.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(field => Fields(field.GetValue(node)))
            .Prepend(node.GetType()),
    };

    public PlayerData Make() => (PlayerData)Make(typeof(PlayerData));

    /// <summary>
    /// Floats come from random bits, so NaN and infinities can turn up; enums get only 0 or 1.
    /// </summary>
    private object Make(Type type) => type switch
    {
        { IsEnum: true } => Enum.ToObject(type, _random.Next(2)),
        _ when type == typeof(string) => AwkwardTexts[_random.Next(AwkwardTexts.Length)],
        _ when type == typeof(bool) => _random.Next(2) == 0,
        _ when type == typeof(int) => _random.Next(int.MinValue, int.MaxValue),
        _ when type == typeof(float) => BitConverter.Int32BitsToSingle(_random.Next(int.MinValue, int.MaxValue)),
        _ when type == typeof(float[]) => ((List<float>)Make(typeof(List<float>))).ToArray(),
        _ when type == typeof(ObjectiveData) => Make(Objectives[_random.Next(Objectives.Length)]),
        _ => Fill(Activator.CreateInstance(type, nonPublic: true)!),
    };

    private object Fill(object node)
    {
        // Adds up to three elements to whatever the constructor already put in the list.
        for (var left = _random.Next(4); node is IList list && left > 0; left--)
        {
            list.Add(Make(node.GetType().GenericTypeArguments[0]));
        }

        foreach (var field in node.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            field.SetValue(node, Make(field.FieldType));
        }

        (node as QuestProgressData)?.Status = (QuestStatus)_random.Next(4);
        return node;
    }
}
