/*
 * Plays the reveal in two overlapping steps, the explosion and then the building, and calls back
 * once the building's main group reports IsAnimation. Initialize must run first, as it prepares
 * both brick controllers and hides them until the transition.
 */
namespace ProjectVORN.UI;

/// <summary>Reveals a location: its heap of bricks bursts, and its building flies together.</summary>
public class RegionLocationUnlock : Component
{
    /// <summary>The share of the explosion after which the building starts.</summary>
    private const float HeadStart = 0.6f;

    public BrickController LockedController = null!;
    public BrickController BuildingController = null!;

    public void Initialize()
    {
        // The models are switched on for the set-up and hidden again at its end.
        ShowModels(true);
        LockedController.InitializeWithoutAnimation();
        BuildingController.InitializeWithoutAnimation(0);
        ShowModels(false);
    }

    public void StartTransition(Action paramCallback)
    {
        StartRoutine(Transition(paramCallback));
        SoundEvents.PlayFX("regionexplosion");
    }

    public IEnumerator<Wait> Transition(Action paramCallback)
    {
        ShowModels(true);
        LockedController.ExplodeAllGroups();
        // With an ExplodeTime of 2 seconds the building starts after 1.2, before the explosion's
        // time is up.
        for (var timer = 0f; timer < LockedController.ExplodeTime * HeadStart; timer += Time.Delta)
        {
            yield return Wait.EndOfFrame;
        }

        BuildingController.SetFullHealth();
        yield return Wait.Until(() => BuildingController.MainGroup.IsAnimation);
        // The models are left on here; the callback of MapLocationObject switches this object off
        // and shows the finished look.
        paramCallback();
    }

    private void ShowModels(bool shown)
    {
        BuildingController.Object.SetActive(shown);
        LockedController.Object.SetActive(shown);
    }
}
