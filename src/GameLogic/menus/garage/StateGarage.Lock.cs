namespace ProjectVORN.UI;

// The lock on a blueprint: it rattles on one that is not owned, and springs open on one that is new.
public partial class StateGarage
{
    private const float StruggleSeconds = 1.3f;
    private const float StruggleStrength = 10;
    private const int StruggleVibrato = 30;
    private const float ButtonSeconds = 0.2f;
    private const float VanishSeconds = 0.3f;
    private const float RattleSeconds = 0.25f;
    private const float RattleStrength = 15;
    private const int RattleVibrato = 20;

    /// <summary>Marks a blueprint that the player has just got.</summary>
    public SceneObject BluePrintGlow = null!;

    /// <summary>Its object has an image.</summary>
    public RectTransform LockIcon = null!;

    public Sprite? LockOpened;

    private void PlayUnlocking()
    {
        var picture = LockIcon.Require<Image>();
        var closed = picture.Sprite;
        ResetLock();
        BuilderButton.Transform.LocalScale = Vector3.Zero;
        new Sequence(this)
            .Append(LockIcon.ShakeAnchoredPosition(StruggleSeconds, new Vector2(StruggleStrength), StruggleVibrato))
            .AppendCallback(() => picture.Sprite = LockOpened)
            .Append(BuilderButton.Transform.TweenScale(1, ButtonSeconds))
            .Append(LockIcon.Transform.TweenScale(0, VanishSeconds))
            .OnComplete(() => picture.Sprite = closed);
    }

    /// <summary>Left to run on, the sequence would open the lock of whichever blueprint is shown next.</summary>
    private void FinishUnlocking() => this.CompleteTweens(withCallbacks: true);

    private void ShowLock(bool locked)
    {
        LockIcon.Object.SetActive(locked);
        if (locked)
        {
            ResetLock();
            LockIcon.ShakeAnchoredPosition(RattleSeconds, new Vector2(RattleStrength), RattleVibrato);
        }
    }

    /// <summary>A shake begun in the middle of another would leave the lock out of place.</summary>
    private void ResetLock()
    {
        LockIcon.CompleteTweens();
        LockIcon.Object.SetActive(true);
        LockIcon.Transform.LocalScale = Vector3.One;
    }
}
