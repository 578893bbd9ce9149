using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace ProjectVORN.Data;

/// <summary>The closed list of classes that a save may name. A name is only ever looked up here, so a save cannot load other code.</summary>
internal sealed class RecordClasses : ISerializationBinder
{
    public const string ModuleName = "GameLogic";

    private static readonly Type[] _classes =
    [
        typeof(PlayerData), typeof(PlayerProfile), typeof(PlayerLegal), typeof(Wallet), typeof(Currency),
        typeof(PlayerProgression), typeof(RegionProgressionData), typeof(RegionLocationData), typeof(QuestProgressData),
        typeof(PlayerInventory), typeof(Blueprint), typeof(BlueprintResource),
        typeof(AdventureObjective), typeof(TimeAttackObjective), typeof(DistanceObjective),
        typeof(CollectibleObjective), typeof(FindLocationObjective),
    ];

    /// <summary>The class with this full name; the module name may be followed by its version and the like.</summary>
    public static Type Find(string className, string? moduleName)
    {
        var isOurs = moduleName?.Split(',')[0].Trim() == ModuleName;
        return Array.Find(_classes, type => isOurs && type.FullName == className)
            ?? throw new JsonSerializationException($"Not a class of the player record: {className}, {moduleName}");
    }

    public Type BindToType(string? assemblyName, string typeName) => Find(typeName, assemblyName);

    /// <summary>Refuses an unlisted class when writing too, since the document could not be read again.</summary>
    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = ModuleName;
        typeName = Find(serializedType.FullName!, ModuleName).FullName;
    }
}
