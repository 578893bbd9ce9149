/*
 * Pops up a card for an upgrade, either at once or after a shuffle through candidates, and sends
 * studs from the card's place to the vehicle. Both ways begin with PopCard and end in Settle,
 * which shows the upgrade, runs the callback and removes the card. Only the shuffle upgrades the
 * vehicle itself. The vehicle comes from the player that ViewHud tracks, so ViewHud must be set.
 */
using ProjectVORN.Data;

namespace ProjectVORN.UI;

// The cards that pop up in the head-up display, and the studs that fly from them into the vehicle.
public sealed partial class UpgradeContainer
{
    private const float ShuffleSeconds = 1;
    private const float ShuffleStepSeconds = 0.2f;
    private const float CardPopSeconds = 0.15f;
    private const float CardShownSeconds = 1;

    public UIViewHUD ViewHud = null!;
    public Transform RandomUpogradeItemParent = null!;
    public Template<UIRandomUpgrade> RandomUpgradeItemPrefab = null!;

    private VehicleController Vehicle => ViewHud.GetTrackedPlayer.VehicleController;

    /// <summary>Runs through the candidates, then shows the selected one and applies it.</summary>
    public void ShowRandomUpgrade(BaseUpgrade paramSelected, List<BaseUpgrade> paramPossibleUpgrades, Action paramCallback) =>
        StartRoutine(Shuffle(PopCard(), paramSelected, paramPossibleUpgrades, paramCallback));

    /// <summary>Shows an upgrade that has been applied already.</summary>
    public void ShowUpgrade(BaseUpgrade paramSelected, Action paramCallback) => Settle(PopCard(), paramSelected, paramCallback);

    public void FlyStudsToVehicle()
    {
        // Held in a local so that the effect at the end plays on the vehicle the studs flew to,
        // even if the tracked player has changed.
        var vehicle = Vehicle;
        // Without a main camera the studs start at the vehicle's own body.
        var start = Camera.Main?.ScreenToWorld(RandomUpogradeItemParent.Position) ?? vehicle.body.Position;
        vehicle.EffectControl.PlayStudAnimation(start, () =>
        {
            vehicle.UpgradeEffect?.Play();
            SoundEvents.PlayFX("upgradestudend");
        });
    }

    private static void Settle(UIRandomUpgrade card, BaseUpgrade upgrade, Action callback)
    {
        card.Show(upgrade);
        SoundEvents.PlayFX("upgradeselect");
        // Runs while the card is still up; the card starts to shrink 1 second later and is
        // destroyed 0.15 seconds after that.
        callback();
        card.Transform.TweenScale(0, CardPopSeconds).Delayed(CardShownSeconds).OnComplete(() =>
        {
            card.RandomUpgradeContainer.SetActive(false);
            card.DestroyMe();
        });
    }

    private UIRandomUpgrade PopCard()
    {
        var card = RandomUpgradeItemPrefab.Instantiate(RandomUpogradeItemParent);
        card.RandomUpgradeContainer.SetActive(true);
        new Sequence(card.Transform)
            .Append(card.Transform.TweenScale(0, CardPopSeconds).From())
            .Append(card.Transform.PunchScale(new Vector3(0.15f, 0.15f, 0), 0.2f));
        return card;
    }

    /// <summary>
    /// Needs at least one candidate, since the first is shown before any waiting.
    /// </summary>
    private IEnumerator<Wait> Shuffle(UIRandomUpgrade card, BaseUpgrade selected, List<BaseUpgrade> candidates, Action callback)
    {
        // The timer starts at 0.01, which already rounds up to step 1, so the first candidate
        // keeps its full turn.
        var (shown, lastStep) = (0, 1);
        card.Show(candidates[shown]);
        for (var timer = 0.01f; timer < ShuffleSeconds;)
        {
            yield return Wait.NextFrame;
            timer += Time.Delta;
            // The card changes when the timer enters a new 0.2 second step: 0.19 is step 1, 0.21
            // is step 2. A long frame from 0.1 to 0.5 jumps to step 3 but moves on by one
            // candidate only.
            if ((int)MathF.Ceiling(timer / ShuffleStepSeconds) is var step && step != lastStep)
            {
                (shown, lastStep) = ((shown + 1) % candidates.Count, step);
                card.Show(candidates[shown]);
                SoundEvents.PlayFX("upgraderandomizing");
            }
        }

        // Applied before Settle, so that the callback finds the vehicle already upgraded.
        Vehicle.UpgradeCar(selected);
        Settle(card, selected, callback);
    }
}
