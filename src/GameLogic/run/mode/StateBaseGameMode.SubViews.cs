/*
 * Lets one view at a time interrupt the run. ShowSubView slows time to zero before it shows the
 * view; the view's callback speeds time up again and then calls CloseSubView, which opens the next
 * one waiting. The changes of speed share one routine, so a new one replaces the last.
 */
using ProjectVORN.UI;

namespace ProjectVORN;

// The upgrade picker and the unlock popup open one at a time, over a game that slows to a halt and picks up again.
public partial class StateBaseGameMode
{
    private const float SlowDownSeconds = 0.2f;
    private const float AfterUnlockSeconds = 1;
    private const float AfterUpgradeSeconds = 0.5f;

    private readonly Queue<Action> _waitingSubViews = [];
    private UIViewBase? _subView;
    private Routine? _ramp;

    public virtual void ShowSubView(UIViewBase view, bool slowTime)
    {
        // Recorded before the slow-down begins, so that a pickup touched during it is queued.
        _subView = view;
        HUD.TogglePauseButton(false);
        if (!slowTime)
        {
            view.Show();
            return;
        }

        ChangeGameplayTimeScale(0, SlowDownSeconds, 0, () =>
        {
            _runController?.LevelGenerator.GenerateSegmentsAhead();
            view.Show();
        });
    }

    public virtual void CloseSubView(UIViewBase view)
    {
        view.Deactivate();
        HUD.TogglePauseButton(true);
        _subView = null;
        // An opened action may show nothing, as the picker does without a choice, so the loop goes
        // on until a view is open or the queue is empty.
        while (_subView is null && _waitingSubViews.TryDequeue(out var open))
        {
            open();
        }
    }

    public void ContentUnlockViewCallback() => Resume(ContentUnlockView, AfterUnlockSeconds, delay: 0);

    public void VehicleUpgradeViewCallback() => Resume(UpgradeView, AfterUpgradeSeconds, delay: AfterUpgradeSeconds);

    public void ChangeGameplayTimeScale(float targetTime, float scaleDuration, float delay, Action? callback)
    {
        _ramp?.Stop();
        _ramp = StartRoutine(GameManager.SmoothTimeScale(targetTime, scaleDuration, callback, delay));
    }

    private void Resume(UIViewBase view, float seconds, float delay)
    {
        // The view stays visible until time runs again, and a second press would start the ramp
        // anew.
        view.ToggleInput(false);
        ChangeGameplayTimeScale(1, seconds, delay, () => CloseSubView(view));
    }

    private void WhenNoSubViewIsOpen(Action open)
    {
        if (_subView is null)
        {
            open();
        }
        else
        {
            _waitingSubViews.Enqueue(open);
        }
    }

    /// <summary>A slow-down that outlived the run would stop the clock under the results.</summary>
    private void AbandonSubViews()
    {
        _ramp?.Stop();
        // Must be emptied before CloseSubView, which would open the next view over the ended run.
        _waitingSubViews.Clear();
        if (_subView is not null)
        {
            CloseSubView(_subView);
            Time.Scale = 1;
        }
    }
}
