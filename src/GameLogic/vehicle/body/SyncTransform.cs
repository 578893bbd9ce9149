/// <summary>Keeps an object on another's pose.</summary>
public sealed class SyncTransform : Component;
