using ProjectVORN.Data;

namespace ProjectVORN;

/// <summary>Reads and changes the current player's balances, none of which may fall below zero.</summary>
public class PlayerWalletManager : Component
{
    private static PlayerWalletManager? _instance;

    /// <summary>Whether a gain has been cut short at the largest balance in this session; that is worth one line in the log.</summary>
    private static bool _hasReportedFullPurse;

    static PlayerWalletManager() => Host.Stopped += () =>
    {
        (OnCurrencyIncreasedEvent, OnCurrencyDecreasedEvent) = (null, null);
        _hasReportedFullPurse = false;
    };

    public delegate void CurrencyUpdateHandler(CurrencyUpdateEvent updateEvent);

    public static event CurrencyUpdateHandler? OnCurrencyIncreasedEvent;
    public static event CurrencyUpdateHandler? OnCurrencyDecreasedEvent;

    /// <summary>Present from start-up on, and null only in a scene without the player's services.</summary>
    public static PlayerWalletManager Instance => (_instance = _instance.OrNone() ?? Scene.Find<PlayerWalletManager>())!;

    private static Wallet Wallet => PlayerData.Self.Wallet;

    /// <summary>An id that the wallet does not hold yet is added with 0.</summary>
    public int GetCurrencyIndexById(string id)
    {
        var index = Wallet.Currencies.FindIndex(currency => currency.Id == id);
        if (index >= 0)
        {
            return index;
        }

        Wallet.Currencies.Add(new Currency(id, 0));
        return Wallet.Currencies.Count - 1;
    }

    public Currency GetCurrencyById(string id) => Wallet.Currencies[GetCurrencyIndexById(id)];

    public List<Currency> GetAllCurrencies() => Wallet.Currencies;

    public bool CanAfford(Currency currency) => Balance(currency.Id) >= currency.Amount;

    /// <summary>
    /// Adds the amount, whatever its sign. A balance stops at the largest that can be held, for a reward must never fail and lose
    /// the run that earned it; the announced gain is then what was added.
    /// </summary>
    public void IncrementBy(Currency currency)
    {
        var (before, wanted) = (Balance(currency.Id), Balance(currency.Id) + currency.Amount);
        if (wanted > int.MaxValue && !_hasReportedFullPurse)
        {
            _hasReportedFullPurse = true;
            Log.Warning($"The balance of {currency.Id} has reached {int.MaxValue}, the most that can be held; more is not counted.");
        }

        var balance = SetBalance(currency.Id, Math.Min(wanted, int.MaxValue));
        OnCurrencyIncreasedEvent?.Invoke(new CurrencyUpdateEvent(currency.Id, (int)(balance - before), balance));
    }

    /// <summary>Takes the amount away, whatever its sign.</summary>
    public void DecrementBy(Currency currency)
    {
        var taken = Math.Abs((long)currency.Amount);
        var balance = SetBalance(currency.Id, Balance(currency.Id) - taken);
        OnCurrencyDecreasedEvent?.Invoke(new CurrencyUpdateEvent(currency.Id, (int)taken, balance));
    }

    /// <summary>Sets the balance to the amount, whatever its sign, and raises no event.</summary>
    public void SetCurrencyToValue(Currency currency) => SetBalance(currency.Id, Math.Abs((long)currency.Amount));

    public void Purchase(Currency cost)
    {
        if (CanAfford(cost))
        {
            DecrementBy(cost);
        }
        else
        {
            Log.Info("Cant afford Purchase!");
        }
    }

    public void EmptyWallet()
    {
        for (var i = 0; i < Wallet.Currencies.Count; i++)
        {
            SetCurrencyToValue(Wallet.Currencies[i] with { Amount = 0 });
        }
    }

    private long Balance(string id) => GetCurrencyById(id).Amount;

    private int SetBalance(string id, long amount)
    {
        var index = GetCurrencyIndexById(id);
        if (amount is < 0 or > int.MaxValue)
        {
            throw new InvalidOperationException("Negative currency amount!");
        }

        Wallet.Currencies[index] = new Currency(id, (int)amount);
        return (int)amount;
    }
}
