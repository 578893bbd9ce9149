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
    public static T? Read<T>(string document) where T : class => JsonConvert.DeserializeObject<T>(document, _settings);
}
