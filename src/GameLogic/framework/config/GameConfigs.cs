/*
 * Holds two separate things until the host stops: the configuration asset, which the currency and
 * block lookups search, and the player's settings, kept in the store as JSON text under one key.
 * Init sets the first and reads the second, while OnConfigLoaded replaces the asset alone. The
 * settings load themselves on first use, but a lookup before the asset is set throws.
 */
using Newtonsoft.Json;
using ProjectVORN.Data;

namespace ProjectVORN;

/// <summary>The configuration in force, and the player's settings with their place in the preference store.</summary>
public static class GameConfigs
{
    private const string SettingsKey = "settings";

    private static readonly JsonSerializerSettings _json = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    private static GameConfigAsset? _loadedConfig;
    private static GameSettings? _settings;

    static GameConfigs() => Host.Stopped += () => (_loadedConfig, _settings) = (null, null);

    /// <summary>The settings in force. A change lasts beyond this start only after <see cref="SaveSettings"/>.</summary>
    public static GameSettings Settings => _settings ?? LoadSettings();

    private static CurrencyConfig Currencies =>
        _loadedConfig?.Currencies ?? throw new InvalidOperationException("The game configuration has not been loaded");

    public static void Init(GameConfigAsset config)
    {
        _loadedConfig = config;
        LoadSettings();
    }

    public static void OnConfigLoaded(AssetLoad<GameConfigAsset> handle) => _loadedConfig = handle.Asset;

    /// <summary>
    /// Each call reads the store again and replaces the object in force, so changes that were not
    /// saved are dropped.
    /// </summary>
    public static GameSettings LoadSettings()
    {
        var text = PlayerPrefsManager.LoadString(SettingsKey, "");
        if (text.IsNullOrEmpty())
        {
            // Assigned before the save, which does nothing while the field is null.
            _settings = EverythingOn();
            SaveSettings();
            return _settings;
        }

        _settings = Parse(text);
        // Broken JSON and the text "null" both end here. Unlike the empty case, this saves
        // nothing, so the unreadable text stays stored until SaveSettings is next called.
        if (_settings is null)
        {
            Log.Warning("The stored settings cannot be read; music and sound effects are switched on");
            _settings = EverythingOn();
        }

        return _settings;
    }

    public static void SaveSettings()
    {
        if (_settings is not null)
        {
            PlayerPrefsManager.SetValue(SettingsKey, JsonConvert.SerializeObject(_settings, _json));
            PlayerPrefsManager.Save();
        }
    }

    public static CurrencyAsset GetCurrencyConfigById(string currencyId) => Find(Currencies.CurrencyAssets, currencyId);

    public static BlockResourceAsset GetBlockResourceConfigById(string blockId) => Find(Currencies.BlockResourceAssets, blockId);

    /// <summary>
    /// The first asset with the id wins, and an unknown id throws instead of giving null.
    /// </summary>
    private static T Find<T>(List<T> assets, string id) where T : ScriptableAsset =>
        assets.Find(asset => asset.Id == id) ?? throw new KeyNotFoundException($"No Currency found with id: {id}");

    private static GameSettings EverythingOn() => new() { Music = true, Sfx = true };

    private static GameSettings? Parse(string text)
    {
        try
        {
            // A switch missing from the text reads as off: {"Music":true} gives Sfx false.
            return JsonConvert.DeserializeObject<GameSettings>(text, _json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
