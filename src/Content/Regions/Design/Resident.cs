using ProjectVORN;

namespace Vorn.Content;

/// <summary>Someone who waits by a location's road, so far along it, and may show the way to another location.</summary>
public sealed record Resident(Role Role, int Distance, string Greeting)
{
    public LocationDesign? Opens { get; init; }

    /// <summary>Where to look next, for a location that is not on the same map.</summary>
    public string? Hint { get; init; }

    public ResidentUnlock ToUnlock() => new()
    {
        AssetName = Role.Name,
        Distance = Distance,
        NPC = Role,
        ContentType = Opens is null ? ContentUnlockTriggerType.NPC : ContentUnlockTriggerType.Location,
        unlockID = Opens?.Id ?? Role.Id,
        ViewHeader = "Resident found!",
        Header = $"Hello, I'm {Role.Name}!",
        Description = Greeting,
        CallToAction = Hint ?? (Opens is null ? "I have a quest for you" : $"{Opens.Name} is now on your map"),
    };
}
