using System.Globalization;
using Newtonsoft.Json;

namespace ProjectVORN.Data;

/// <summary>Writes the player record as one JSON document, in which every object names its class, and reads it back.</summary>
public static class SaveFormat
{
    /// <summary>The record is nine levels deep; anything far beyond that is no save of ours.</summary>
    private const int MaxDepth = 32;

    private static readonly JsonSerializerSettings _settings = new()
    {
        TypeNameHandling = TypeNameHandling.Objects,

        // A class name may stand anywhere among an object's members, as in a record edited by hand. Looked for in the first member
        // only, a later one leaves the object read as some other class, and its values lost without a word.
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        SerializationBinder = new RecordClasses(),
        Converters = { new RecordClassConverter() },
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        DateParseHandling = DateParseHandling.None,
        Culture = CultureInfo.InvariantCulture,
        CheckAdditionalContent = true,
        MaxDepth = MaxDepth,
    };

    public static string Write(object record) => JsonConvert.SerializeObject(record, _settings);

    /// <summary>Gives none for the document "null" and throws for one that cannot be read.</summary>
    public static T? Read<T>(string document) where T : class
    {
        RefuseRepeatedMembers(document);
        return JsonConvert.DeserializeObject<T>(document, _settings);
    }

    /// <summary>
    /// The reader would let the last of two members of one name win. Such a document was written by no game, and which of the
    /// two values is the player's cannot be told, so it counts as damaged, as a store file with a repeated key does.
    /// </summary>
    private static void RefuseRepeatedMembers(string document)
    {
        using var reader = new JsonTextReader(new StringReader(document)) { MaxDepth = MaxDepth, DateParseHandling = DateParseHandling.None };
        var objects = new Stack<HashSet<string>>();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonToken.StartObject:
                    objects.Push([]);
                    break;
                case JsonToken.EndObject:
                    objects.Pop();
                    break;
                case JsonToken.PropertyName when !objects.Peek().Add((string)reader.Value!):
                    throw new JsonSerializationException($"The member {reader.Value} is given twice at {reader.Path}");
            }
        }
    }
}
