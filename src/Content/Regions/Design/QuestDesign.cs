namespace Vorn.Content;

/// <summary>One quest. It is offered once its giver has been found and the quest before it is done.</summary>
public sealed record QuestDesign(string Id, string Name, Role Giver, Goal Goal, string Text)
{
    public required Reward Pays { get; init; }

    /// <summary>The id of the quest that must be done first.</summary>
    public string? After { get; init; }

    public bool Repeatable { get; init; }

    public QuestAsset ToAsset(LocationDesign place) => new()
    {
        Id = Id,
        AssetName = Name,
        Name = Name,
        Description = Text,
        NPC = Giver,
        QuestNpcDiscoveryRequired = Giver.Asset.NpcType == ProjectVORN.Data.NpcType.Discoverable,
        RequiredQuests = After is null ? [] : [After],
        Repeatable = Repeatable,
        MainObjective = Goal.ToObjective(),
        Level = place.Road(Goal.Length),
        collectibles = place.Pickups(Goal.Length, Goal.ToRules()),
        Rewards = Pays.ToData(),
    };
}
