using ProjectVORN.UI;

namespace ProjectVORN;

/// <summary>The pause screen. Game time stands still while it is on top.</summary>
public sealed class StatePaused : StateUIBase
{
    public Toggle DeveloperCheatsToggle = null!;
    public Toggle MusicToggle = null!;
    public Toggle SfxToggle = null!;
    public Toggle HideHUDToggle = null!;

    private Action? _onRestartRequested;
    private Action? _onCancelRaceRequested;
    private Action? _onResumeRaceRequested;

    // The switches as they were when the run began, and as they were last stored.
    private bool _previousMusicToggle;
    private bool _previousSfxToggle;
    private (bool Music, bool Sfx) _saved;

    public void InitializeState(Action? onRestartRequested, Action? onCancelRaceRequested, Action? onResumeRaceRequested)
    {
        _onRestartRequested = onRestartRequested;
        _onCancelRaceRequested = onCancelRaceRequested;
        _onResumeRaceRequested = onResumeRaceRequested;
        DeveloperCheatsToggle.Object.SetActive(false);
        MusicToggle.IsOn = _previousMusicToggle = GameConfigs.Settings.Music;
        SfxToggle.IsOn = _previousSfxToggle = GameConfigs.Settings.Sfx;
        _saved = (_previousMusicToggle, _previousSfxToggle);
        MusicToggle.Changed += _ => OnOkPressed();
        SfxToggle.Changed += _ => OnOkPressed();
    }

    public override void OnStateActivated()
    {
        // Showing a screen sets the time scale to one, so the stop comes second.
        SetViewRootVisible(true);
        Time.Scale = 0;
    }

    public override void EndState()
    {
        // A change since the run began is stored at every pause. A switch turned back in a later pause is stored too,
        // though it matches the start again: the store would otherwise keep the value in between.
        var settings = GameConfigs.Settings;
        if (settings.Music != _previousMusicToggle || settings.Sfx != _previousSfxToggle || (settings.Music, settings.Sfx) != _saved)
        {
            GameConfigs.SaveSettings();
            _saved = (settings.Music, settings.Sfx);
        }

        Time.Scale = 1;
        base.EndState();
    }

    /// <summary>Only the screen's own buttons leave it.</summary>
    public override void OnBackPressed()
    {
    }

    public void OnResumeButtonClick()
    {
        OnOkPressed();
        if (State != StateActive)
        {
            Log.Error("OnResumeButtonClick when StatePaused is not active");
            return;
        }

        EndState();
        _onResumeRaceRequested?.Invoke();
    }

    public void OnRestartButtonClick()
    {
        OnOkPressed();
        _onRestartRequested?.Invoke();
    }

    public void OnCancelRaceButtonClick()
    {
        OnOkPressed();
        _onCancelRaceRequested?.Invoke();
    }

    /// <summary>Has no effect: levels are chosen in the menus.</summary>
    public void OnLevelSelectionClick()
    {
    }

    public void OnMusicToggleChanged(Toggle toggle)
    {
        GameConfigs.Settings.Music = toggle.IsOn;
        if (toggle.IsOn)
        {
            SoundManager.Instance?.PlaySource();
        }
        else
        {
            SoundManager.Instance?.StopSource();
        }
    }

    public void OnSfxToggleChanged(Toggle toggle) => GameConfigs.Settings.Sfx = toggle.IsOn;

    public void OnHudToggleChanged(Toggle toggle)
    {
        var hud = Transform.Parent?.Object.GetInChildren<UIViewHUD>(includeInactive: true);
        if (toggle.IsOn)
        {
            hud?.Hide(allowInput: true);
        }
        else
        {
            hud?.Show();
        }

        // Only the look changes now. A display that took input under this screen would take the Esc meant for
        // Resume with its own pause button; the game gives the display its input back when the run resumes.
        hud?.ToggleInput(false);
    }
}
