/*
 * Switches a map location between its two looks, at once through SetMapLocationVisuals or with an
 * animation through PlayVisualUnlock. Both need the first frame to have passed, since it finds the
 * two child objects.
 */
namespace ProjectVORN.UI;

/// <summary>A location on the 3D map. Its first child is its look once discovered, its second the look until then.</summary>
public class MapLocationObject : Component
{
    public string LocationId = "";
    public MapLocationVisualState CurrentState;
    public RegionLocationUnlock UnlockComponent = null!;

    private SceneObject _completedVisualsParent = null!;
    private SceneObject _lockedVisualsParent = null!;

    public enum MapLocationVisualState
    {
        NotFound = 0,
        Discovered = 1,
    }

    public bool VisualUnlockInProgress { get; private set; }

    /// <summary>Known from the object's first frame on.</summary>
    public Vector3 WorldPosition { get; private set; }

    public void SetMapLocationVisuals(bool found)
    {
        CurrentState = found ? MapLocationVisualState.Discovered : MapLocationVisualState.NotFound;
        _lockedVisualsParent.SetActive(!found);
        _completedVisualsParent.SetActive(found);
        // On while the location is unfound, ready for the reveal, and switched off when the
        // reveal's callback sets the found look.
        UnlockComponent.Object.SetActive(!found);
    }

    public void PlayVisualUnlock()
    {
        // Both looks are hidden, so that the unlock component's brick models take their place
        // during the reveal.
        _lockedVisualsParent.SetActive(false);
        _completedVisualsParent.SetActive(false);
        VisualUnlockInProgress = true;
        UnlockComponent.StartTransition(() =>
        {
            // The look is set before the flag falls, because the region map's reveal routine waits
            // on that flag before it goes on.
            SetMapLocationVisuals(true);
            VisualUnlockInProgress = false;
        });
    }

    protected override void OnFirstFrame()
    {
        WorldPosition = Transform.Position;
        _completedVisualsParent = Transform.GetChild(0).Object;
        _lockedVisualsParent = Transform.GetChild(1).Object;
        UnlockComponent?.Initialize();
    }
}
