namespace Vorn.Engine;

/// <summary>How a <see cref="Host"/> starts.</summary>
/// <param name="DataFolder">Where the preferences and the log are kept.</param>
/// <param name="Seed">Makes everything random repeatable.</param>
/// <param name="UtcNow">The date at which the clock starts.</param>
/// <param name="DeveloperMode">Shows the developer controls and overlay lines.</param>
public sealed record HostOptions(string DataFolder, int? Seed = null, DateTime? UtcNow = null, bool DeveloperMode = false);
