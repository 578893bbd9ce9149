/*
 * Listens to the wallet's events and passes each change to the info bar as a move from the amount
 * last shown to the new balance. One CurrencyDisplay per currency remembers that last amount.
 * OnFirstFrame fills the list from the wallet, and a currency gained later is added on its first
 * increase. Every update ends in SyncToTrueValues, which makes the new balance the starting point
 * of the next one.
 */
namespace ProjectVORN;

// Keeps the currency bar in step with the wallet.
public partial class MainMenuUIManager
{
    private readonly List<CurrencyDisplay> _currencyDisplays = [];

    public CurrencyDisplay? GetCurrencyCache(string id) => _currencyDisplays.Find(display => display.Id == id);

    public void OnCurrencyIncreasedUpdate(CurrencyUpdateEvent update)
    {
        var display = GetCurrencyCache(update.Id);
        if (display is null)
        {
            // Works back to the balance before the gain: a true amount of 150 after an update of
            // 50 starts the display at 100, so the bar counts from 100 to 150.
            display = new CurrencyDisplay(update.Id, update.TrueAmount - update.UpdateAmount);
            _currencyDisplays.Add(display);
        }

        ShowChange(display, increased: true, update);
    }

    public void OnCurrencyDecreasedUpdate(CurrencyUpdateEvent update)
    {
        if (GetCurrencyCache(update.Id) is { } display)
        {
            ShowChange(display, increased: false, update);
            return;
        }

        Log.Error($"Couldnt find a currency display with id: {update.Id} -- This shouldnt happen. "
            + "We are trying to decrease an amount from a currency that we do not have displayed. "
            + "Can afford checks should be made when spending resources, so decrement updates can never even fire.");
    }

    /// <summary>Shows the gains that have been held back.</summary>
    public void CheckForDisplayUpdates(bool immediateSync)
    {
        // Changing CachedAmount inside the loop is harmless to the enumeration, since the list
        // itself is not altered.
        foreach (var display in _currencyDisplays.Where(display => display.CachedAmount > 0))
        {
            var shown = display.CurrentDisplayedAmount;
            // With 100 shown and 20 held back the bar goes from 100 to 120; the record then takes
            // the wallet's own balance.
            InfoBarView.UpdateCurrencyField(increased: true, display.Id, shown, shown + display.CachedAmount, immediateSync);
            display.SyncToTrueValues(PlayerWalletManager.Instance.GetCurrencyById(display.Id).Amount);
        }
    }

    protected override void OnFirstFrame()
    {
        PlayerWalletManager.OnCurrencyIncreasedEvent += OnCurrencyIncreasedUpdate;
        PlayerWalletManager.OnCurrencyDecreasedEvent += OnCurrencyDecreasedUpdate;
        foreach (var currency in PlayerWalletManager.Instance.GetAllCurrencies())
        {
            _currencyDisplays.Add(new CurrencyDisplay(currency.Id, currency.Amount));
            InfoBarView.SetCurrencyFieldValue(currency.Id, currency.Amount);
        }
    }

    protected override void OnDisabled()
    {
        // The events are static and would otherwise keep this manager reachable and go on calling
        // it after the menu is gone.
        PlayerWalletManager.OnCurrencyIncreasedEvent -= OnCurrencyIncreasedUpdate;
        PlayerWalletManager.OnCurrencyDecreasedEvent -= OnCurrencyDecreasedUpdate;
    }

    /// <summary>Shows the true balance, not a sum on the cached one: the wallet can also be set without an event.</summary>
    private void ShowChange(CurrencyDisplay display, bool increased, CurrencyUpdateEvent update)
    {
        // Must come before the sync, which overwrites the displayed amount used here as the
        // starting value.
        InfoBarView.UpdateCurrencyField(increased, update.Id, display.CurrentDisplayedAmount, update.TrueAmount, immediate: true);
        display.SyncToTrueValues(update.TrueAmount);
    }

    /// <summary>What the bar is taken to show for one currency.</summary>
    public class CurrencyDisplay(string id, int currentAmount)
    {
        public string Id = id;
        public int CurrentDisplayedAmount = currentAmount;

        /// <summary>A gain that is not shown yet.</summary>
        public int CachedAmount;

        /// <summary>
        /// The true balance already contains any gain held back, so the cached amount is cleared
        /// with it; left standing, it would be shown a second time.
        /// </summary>
        public void SyncToTrueValues(int trueAmount) => (CurrentDisplayedAmount, CachedAmount) = (trueAmount, 0);
    }
}
