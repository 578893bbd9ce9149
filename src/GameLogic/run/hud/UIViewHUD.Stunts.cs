/*
 * Shows a stunt's sign at full scale with a punch and hides it by shrinking it, either on request
 * or after a delay; stunts without a sign are passed over.
 */
namespace ProjectVORN.UI;

// The signs that cheer a stunt.
public sealed partial class UIViewHUD
{
    private const float StuntShownSeconds = 1.5f;

    public HudStuntPanel StuntPanel = null!;

    public void ShowFlipBoost() => ShowStunt(StuntTracker.StuntType.BackFlip);

    public void HideFlipBoost() => SignOf(StuntTracker.StuntType.BackFlip)?.TweenScale(0, ShrinkSeconds);

    public void UpdateStuntRewards(int paramReward, StuntTracker.StuntType paramType) =>
        ShowStunt(paramType)?.TweenScale(0, ShrinkSeconds).Delayed(StuntShownSeconds);

    private Transform? SignOf(StuntTracker.StuntType type) =>
        StuntPanel.IsStuntPanelType(type) ? StuntPanel.FindStuntItem(type).ItemObject : null;

    private Transform? ShowStunt(StuntTracker.StuntType type)
    {
        var sign = SignOf(type);
        if (sign is not null)
        {
            // Finishes a delayed shrink from an earlier stunt, which would otherwise hide the sign
            // that is shown again here.
            sign.CompleteTweens();
            sign.LocalScale = Vector3.One;
            Punch(sign);
        }

        return sign;
    }
}
