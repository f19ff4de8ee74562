namespace Sferix.Game;

/// <summary>
/// What may differ from one build of the game to the next. Each property is a key of settings.json, and one whose name ends
/// in "Url" must be a web address.
/// </summary>
public sealed record BuildSettings
{
    /// <summary>The settings that the scene was loaded with.</summary>
    public static BuildSettings Current { get; internal set; } = new();

    public string GameMasterUrl { get; init; } = "https://sandbox.invalid";

    public bool DebugLog { get; init; }

    public string AndroidStoreUrl { get; init; } = "https://sandbox.invalid";

    public string IPhoneStoreUrl { get; init; } = "https://sandbox.invalid";

    public string PrivacyPolicyUrl { get; init; } = "https://sandbox.invalid/privacy-policy";

    public string TermsOfUseUrl { get; init; } = "https://sandbox.invalid/terms-of-use";

    public string SocialAppId { get; init; } = "0000000000000000";

    public string AttributionAppToken { get; init; } = "sandbox00000";

    public string FirstSessionEventToken { get; init; } = "first0";

    public string PaymentInitializedEventToken { get; init; } = "pay000";

    public string RateUsGiftEventToken { get; init; } = "rate00";

    public bool SimulateFirstSession { get; init; }

    public bool SimulateDeeplink { get; init; }

    public bool SimulateRateUs { get; init; }
}
