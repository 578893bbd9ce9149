/*
 * Carries the unlock type and data of a discovery, both fixed at construction, to the handler that
 * builds its event.
 */
namespace ProjectVORN;

/// <summary>Makes its collider a discovery: a figure waiting by the road.</summary>
public sealed class ContentUnlockTrigger(ContentUnlockTriggerType triggerType, ContentUnlockData data) : Component, IContentUnlockTrigger, ITrigger
{
    private readonly ContentUnlockTriggerType _contentUnlockTriggerType = triggerType;
    private readonly ContentUnlockData _contentUnlockData = data;

    public Type? CachedType { get; set; }
    public ContentUnlockTriggerType ContentUnlockTriggerType => _contentUnlockTriggerType;
    public ContentUnlockData ContentUnlockData => _contentUnlockData;
    public TriggerTypes TriggerType => TriggerTypes.ContentUnlock;

    /// <summary>
    /// CachedType stays null until this is called; nothing in this class calls it on the first
    /// frame.
    /// </summary>
    public void Initialize() => CachedType = GetType();
}
