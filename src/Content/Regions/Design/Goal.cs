using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>What a quest asks for, and how long a road it takes; a length of zero is an endless road.</summary>
public sealed record Goal(QuestObjectiveType Kind, float Target, int Length)
{
    /// <summary>Parcels laid for each one that is asked for, so that a jump or two may miss some.</summary>
    private const float ParcelSurplus = 1.5f;

    /// <summary>The stretches at either end of the road in which no parcel is due.</summary>
    private const int ParcelMargins = 300;

    /// <summary>Get to the finish line, however long it takes.</summary>
    public static Goal Reach(int length) => new(QuestObjectiveType.FindLocation, length, length);

    public static Goal Race(int length, float seconds) => new(QuestObjectiveType.TimeAttack, seconds, length);

    /// <summary>Get past a distance on an endless road.</summary>
    public static Goal Beyond(int distance) => new(QuestObjectiveType.Distance, distance, 0);

    /// <summary>Bring so many parcels to the finish line.</summary>
    public static Goal Gather(int parcels, int length) => new(QuestObjectiveType.Collectible, parcels, length);

    public QuestObjective ToObjective()
    {
        var (name, icon) = Kind switch
        {
            QuestObjectiveType.FindLocation => ("Get there", Icons.MapPin),
            QuestObjectiveType.TimeAttack => ("Beat the clock", Icons.Clock),
            QuestObjectiveType.Distance => ("Go the distance", Icons.Distance),
            _ => ("Collect and finish", Icons.Collectible),
        };
        return new() { Target = Target, Properties = new() { Id = Kind.ToString(), Name = name, Icon = icon, Type = Kind } };
    }

    /// <summary>The pickups that belong to the goal itself.</summary>
    public CollectibleData[] ToRules()
    {
        if (Kind != QuestObjectiveType.Collectible)
        {
            return [];
        }

        var laid = (int)MathF.Ceiling(Target * ParcelSurplus);
        var parcels = SpawnRules.Every((Length - ParcelMargins) / laid, CollectableType.Collectible);
        (parcels.isMissionCollectible, parcels.maxAmount) = (true, laid);
        return [parcels];
    }
}
