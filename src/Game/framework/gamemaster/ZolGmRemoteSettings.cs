using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>
/// The named values that the game master sends to tune the game. The last ones received are kept, and stand in when the device
/// starts offline or the first request fails.
/// </summary>
internal sealed class ZolGmRemoteSettings
{
    /// <summary>The key in the answer and in the preferences alike.</summary>
    private const string RemoteSettingsKey = "settings";

    private static readonly ZolLog Log = new(nameof(ZolGmRemoteSettings), DebugLevels.Info);

    private static Dictionary<string, object?> _settings = [];

    public ZolGmRemoteSettings()
    {
        if (InternetConnectionController.HasConnection)
        {
            ZolGm.Initialized += ZolGmOnInitialized;
            ZolGm.InitializationFailed += ZolGmOnInitializationFailed;
        }
        else
        {
            Log.Warning("No Internet Connection! The remote settings come from the stored copy.");
            InitializeInOfflineMode();
        }
    }

    /// <summary>Raised when it is decided which settings are in force, with whether there are any.</summary>
    public static event Action<bool>? RemoteSettingsReceived;

    /// <summary>Raised one fixed step after <see cref="RemoteSettingsReceived"/>, when all have heard it.</summary>
    public static event Action<bool>? Initialized;

    public static bool IsRemoteSettingsReceived { get; private set; }

    public static bool IsInitialized { get; private set; }

    public static void DoAfterInitialized(Action action) =>
        Gate.DoAfter<bool>(IsInitialized, action, h => Initialized += h, h => Initialized -= h);

    /// <summary>Also true for a key whose value is null, which the typed reads take as their default.</summary>
    public static bool HasKey(string key) => IsReceived() && _settings.ContainsKey(key);

    /// <summary>A value that does not read as a whole number gives 0.</summary>
    public static int GetInt(string key, int defaultValue) =>
        Read(key, defaultValue, static value => ZolGmHelper.TryReadInt(value, out var number) ? number : 0);

    /// <summary>A value that does not read as a finite number gives 0.</summary>
    public static float GetFloat(string key, float defaultValue) => Read(key, defaultValue, ReadFloat);

    /// <summary>A value that does not read as true gives false.</summary>
    public static bool GetBool(string key, bool defaultValue) =>
        Read(key, defaultValue, static value => bool.TryParse(Json.TextOf(value), out var flag) && flag);

    public static string GetString(string key, string defaultValue) => Read(key, defaultValue, Json.TextOf);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static Dictionary<string, object?>? GetObject(string key, Dictionary<string, object?>? defaultValue = null) =>
        Find(key) as Dictionary<string, object?> ?? defaultValue;

    /// <summary>A list as it was sent, for when the place of each element matters.</summary>
    public static List<object?>? GetList(string key) => Find(key) as List<object?>;

    /// <summary>The elements that convert to <typeparamref name="T"/>, or the default when there are none.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static List<T>? GetArray<T>(string key, List<T>? defaultValue = null)
    {
        if (Find(key) is List<object?> list)
            return list.Select(ConvertTo<T>).OfType<T>().ToList() is { Count: > 0 } elements ? elements : defaultValue;

        if (_settings.ContainsKey(key))
            Log.Error("Incoming object is NOT list!!!!");

        return defaultValue;
    }

    /// <summary>
    /// What the stored copy gives a whole-number key, whichever settings are in force: those that the last run went by, and so
    /// made its saved times with. Null where the copy is missing or damaged, or gives the key no whole number.
    /// </summary>
    public static int? GetStoredInt(string key) =>
        ReadStoredCopy(RemoteSettingsKey, out var stored) && stored.GetValueOrDefault(key) is { } value
        && ZolGmHelper.TryReadInt(value, out var number) ? number : null;

    private static object? Find(string key) => IsReceived() ? _settings.GetValueOrDefault(key) : null;

    private static bool IsReceived()
    {
        if (!IsRemoteSettingsReceived)
            Log.Error("ZolRemoteSettings did NOT received!");

        return IsRemoteSettingsReceived;
    }

    private static T Read<T>(string key, T defaultValue, Func<object, T> read) =>
        Find(key) is { } value ? read(value) : defaultValue;

    private static float ReadFloat(object value) =>
        float.TryParse(Json.TextOf(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number) ? number : 0;

    private static object? ConvertTo<T>(object? element)
    {
        try
        {
            return element is T or null ? element : Convert.ChangeType(element, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    private static void ZolGmOnInitialized(Dictionary<string, object?> parameters, ZolGmGameSettings gameSettings)
    {
        ZolGm.Initialized -= ZolGmOnInitialized;
        if (parameters.GetValueOrDefault(RemoteSettingsKey) is not { } value)
        {
            Log.Debug("Server did NOT return any RemoteSettings");
            InitializeInOfflineMode();
            return;
        }

        var text = Json.TextOf(value);
        _settings = Json.ParseObject(text) ?? [];
        Preferences.SetString(RemoteSettingsKey, text);
        SetRemoteSettingsReceived(true);
    }

    private static void ZolGmOnInitializationFailed()
    {
        ZolGm.InitializationFailed -= ZolGmOnInitializationFailed;
        InitializeInOfflineMode();
    }

    private static void InitializeInOfflineMode()
    {
        // A stored copy that is no JSON object is damaged, and counts as none.
        var isStored = SavedValue.TryRead<Dictionary<string, object?>>(RemoteSettingsKey, ReadStoredCopy, out var stored);
        if (isStored)
            _settings = stored;

        SetRemoteSettingsReceived(isStored);
    }

    private static bool ReadStoredCopy(string key, out Dictionary<string, object?> settings)
    {
        settings = (Preferences.TryGetString(key, out var text) ? Json.ParseObject(text) : null)!;
        return settings is not null;
    }

    private static void SetRemoteSettingsReceived(bool isSuccess)
    {
        IsRemoteSettingsReceived = isSuccess;
        RemoteSettingsReceived?.Invoke(isSuccess);
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke(isSuccess);
        });
    }
}
