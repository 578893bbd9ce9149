/*
 * Keeps a screen marker over a fixed point of the 3D map and reports clicks on it. OnCreation must
 * run first: it stores the target, the camera and the callback, and sets the icons once from the
 * location's state at that moment. From then on OnAfterFrame projects the target to the screen
 * again and again, because the camera moves while the target does not.
 */
using ProjectVORN.Data;

namespace ProjectVORN.UI;

/// <summary>The marker that floats over a found location and opens it.</summary>
public class UIRegionMapItem : UICollectionItem
{
    private const float GrowSeconds = 0.1f;
    private const float PunchSeconds = 0.15f;
    private const float HighlightSeconds = 0.3f;
    private const float HighlightDelay = 0.15f;
    private static readonly Vector3 Punch = new(0.2f);

    /// <summary>The height above the location, in world units.</summary>
    public float YOffset;
    public Image QuestNotificationIcon = null!;

    /// <summary>Shown when no quest waits; its first child holds the play or the lock symbol.</summary>
    public Image SelectIcon = null!;
    public Label NewNotification = null!;
    public UIStarsItem Stars = null!;
    public Sprite? PlaySprite;
    public Sprite? LockedSprite;
    public Label Name = null!;

    private Action? _onSelected;
    private Camera _cam = null!;
    private Vector3 _targetPos;

    public void OnCreation(RegionLocationAsset location, RegionLocationData locationData, Action? onSelected, Vector3 locationTarget)
    {
        OnCreation();
        _targetPos = locationTarget;
        _cam = MainMenuUIManager.Instance.MainCamera;
        _onSelected = onSelected;
        Name.Text = location.Name;
        var playable = PlayerDataManager.Instance.IsLocationPlayable(location);
        // Quests in other states do not count, so a location whose quests are all under way shows
        // the select icon instead.
        var hasQuest = locationData.ActiveQuestLog.Exists(quest => quest.Status is QuestStatus.New or QuestStatus.ReadyForTurnIn);
        SelectIcon.Transform.GetChild(0).Object.Require<Image>().Sprite = playable ? PlaySprite : LockedSprite;
        NewNotification.Object.SetActive(locationData.Status == LocationStatus.New);
        QuestNotificationIcon.Enabled = hasQuest;
        SelectIcon.Object.SetActive(!hasQuest);
        // The cast throws unless the adventure quest's main objective is an AdventureObjective, so
        // each location with a marker needs one.
        Stars.Initialize(((AdventureObjective)locationData.AdventureQuest.MainObjective).CurrentScoreTier, false);
    }

    public void OnItemClicked()
    {
        _onSelected?.Invoke();
        SoundEvents.OnOkPressed();
    }

    public override void Show(float delay, string fxSoundId)
    {
        base.Show(delay, fxSoundId);
        Transform.TweenScale(1, GrowSeconds).From(Vector3.Zero);
        // Delayed by the growth time so that the two scale effects do not overlap: growth fills 0
        // to 0.1 s, the punch 0.1 to 0.25 s.
        Transform.PunchScale(Punch, PunchSeconds).Delayed(GrowSeconds);
    }

    public void HighlightButton() => Transform.PunchScale(Punch, HighlightSeconds).Delayed(HighlightDelay);

    public override void UpdatePosition()
    {
        if (Visible)
        {
            // The offset is added in the world, before projection, so its size on screen varies
            // with the camera's distance. The projected depth is dropped to keep the marker in the
            // interface plane.
            Transform.Position = _cam.WorldToScreen(_targetPos + (Vector3.Up * YOffset)) with { Z = 0 };
        }
    }

    protected override void OnAfterFrame() => UpdatePosition();
}
