namespace ProjectVORN.UI;

/// <summary>The music and sound switches. A change applies at once and is saved when the view closes.</summary>
public class UIViewSettings : UIViewBase
{
    public Toggle MusicToggle = null!;
    public Toggle SfxToggle = null!;

    private bool _previousMusicToggle;
    private bool _previousSfxToggle;

    /// <summary>The view is deactivated as the menu starts, before there are any settings of its own to compare with.</summary>
    private bool _hasBeenShown;

    public override void Show()
    {
        base.Show();
        _hasBeenShown = true;
        (_previousMusicToggle, _previousSfxToggle) = (GameConfigs.Settings.Music, GameConfigs.Settings.Sfx);
        MusicToggle.SetSilently(_previousMusicToggle);
        SfxToggle.SetSilently(_previousSfxToggle);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (_hasBeenShown && (GameConfigs.Settings.Music != _previousMusicToggle || GameConfigs.Settings.Sfx != _previousSfxToggle))
        {
            GameConfigs.SaveSettings();
        }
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
}
