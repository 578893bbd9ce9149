using Newtonsoft.Json;

namespace ProjectVORN.Data;

/// <summary>Saves a reference to a record class as text that stays the same from one build of the game to the next.</summary>
internal sealed class RecordClassConverter : JsonConverter<Type>
{
    private const string Module = $"{RecordClasses.ModuleName}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public override void WriteJson(JsonWriter writer, Type? value, JsonSerializer serializer) =>
        writer.WriteValue($"{value!.FullName}, {Module}");

    public override Type? ReadJson(JsonReader reader, Type objectType, Type? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        return reader.Value is string text && text.Split(',', 2) is [var className, var moduleName]
            ? RecordClasses.Find(className, moduleName)
            : throw new JsonSerializationException($"Expected the name of a record class at {reader.Path}");
    }
}
