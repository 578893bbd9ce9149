/*
 * Shows the wallet's amounts in four labels, chosen by currency id. Show copies all amounts from
 * the wallet before the bar appears, while UpdateCurrencyField changes a single label, either at
 * once or as an animated count with a pulsing scale. Both routes write through
 * SetCurrencyFieldValue, which picks the number format. The length of the count also determines
 * how many pulses accompany it.
 */
using ProjectVORN.Data;
using VantorelUnifiedUtilities;

namespace ProjectVORN.UI;

/// <summary>The currency bar: the player's coins, gems and bricks, and the way to the settings.</summary>
public class UIViewInfoBar : UIViewBase
{
    private const float CountDelay = 0.3f;
    private const float SettleSeconds = 0.2f;
    private const float PunchDelay = 0.5f;
    private const float PunchSeconds = 0.1f;
    private const int MostPunches = 20;

    private static readonly Vector3 Punch = new(0.11f, 0.11f, 0.1f);

    public Label CoinText = null!;
    public Label GemText = null!;
    public Label CommonBlockText = null!;
    public Label RareBlockText = null!;
    public UIViewSettings SettingsView = null!;

    public override void Show()
    {
        // The bar can be shown without a living wallet manager; the labels then keep their present
        // text.
        if (PlayerWalletManager.Instance.IsAlive())
        {
            SyncAllCurrencyFields();
        }

        base.Show();
    }

    /// <summary>
    /// SettingsView has to be assigned before this is called, unlike the labels, whose lookup
    /// result is tested for null.
    /// </summary>
    public void OnSettingsButtonClicked() => SettingsView.Show();

    public Label? GetTextFieldByCurrencyId(string id) => id switch
    {
        Currency.Coins => CoinText,
        Currency.Gems => GemText,
        Currency.CommonBricks => CommonBlockText,
        Currency.RareBricks => RareBlockText,
        _ => null,
    };

    /// <summary>An id without a field is ignored.</summary>
    public void SetCurrencyFieldValue(string id, int value) =>
        GetTextFieldByCurrencyId(id)?.Text = id is Currency.Coins or Currency.Gems ? value.ToMoneyFormat() : value.ToUnitAmountFormat();

    public void SyncAllCurrencyFields()
    {
        foreach (var currency in PlayerWalletManager.Instance.GetAllCurrencies())
        {
            SetCurrencyFieldValue(currency.Id, currency.Amount);
        }
    }

    /// <summary>Counts an increase up, unless it is <paramref name="immediate"/>; writes anything else at once.</summary>
    public void UpdateCurrencyField(bool increased, string id, int currentDisplayedAmount, int trueAmount, bool immediate)
    {
        // Covers an unknown id as well as a label that was not assigned.
        if (GetTextFieldByCurrencyId(id)?.Transform is not { } field)
        {
            return;
        }

        // Has to come before any new text or tween, or a count still under way would go on writing
        // to the label. Callbacks are left out so that the old count does not start its settling
        // tween on top of the new animation.
        field.CompleteTweens(withCallbacks: false);
        if (immediate || !increased)
        {
            SetCurrencyFieldValue(id, trueAmount);
            return;
        }

        // The time depends on the gain and not on the total: 5 coins take 1.15 + 0.1 * 5 = 1.65
        // seconds.
        var seconds = CalculateCurrencyGainEffectTime(id, trueAmount - currentDisplayedAmount);
        // The parameter only supplies the starting number; each step writes the label, and the
        // last one leaves trueAmount there.
        Tweens.To(field, () => currentDisplayedAmount, amount => SetCurrencyFieldValue(id, amount), trueAmount, seconds)
            .Eased(Ease.Linear).Delayed(CountDelay).OnComplete(() => field.TweenScale(1, SettleSeconds));
        field.PunchScale(Punch, PunchSeconds, vibrato: 0, elasticity: 0)
            .Delayed(PunchDelay).Looped(CalculateValueGainPunchEffectLoops(seconds, PunchSeconds));
    }

    /// <summary>How many seconds a gain takes to count up.</summary>
    public float CalculateCurrencyGainEffectTime(string curId, int currencyGain) => curId switch
    {
        Currency.Coins or Currency.CommonBricks => 1.15f + (0.1f * Maths.Clamp(currencyGain % 100, 1, 10)),
        Currency.Gems or Currency.RareBricks => 0.6f + (0.1f * Maths.Clamp(currencyGain % 3, 0, 10)),
        _ => 1,
    };

    /// <summary>
    /// For 1.65 seconds and punches of 0.1 seconds, 16.5 is cut to 16 loops; the 0.05 seconds left
    /// over are too short for another. The result stops at 20 for long counts.
    /// </summary>
    public int CalculateValueGainPunchEffectLoops(float effectTime, float singlePunchDuration) =>
        UIEffectUtilities.CalculateValueGainPunchEffectLoops(effectTime, singlePunchDuration, MostPunches);
}
