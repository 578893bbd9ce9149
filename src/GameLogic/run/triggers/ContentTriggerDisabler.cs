namespace ProjectVORN;

/// <summary>Switches off the discovery beside it when the player has made it before.</summary>
public sealed class ContentTriggerDisabler : Component
{
    protected override void OnFirstFrame()
    {
        if (UnlockManager.IsContentUnlocked(Require<ContentUnlockTrigger>().ContentUnlockData))
        {
            Log.Info("Deactivating NPC dialogue");
            Object.SetActive(false);
        }
    }
}
