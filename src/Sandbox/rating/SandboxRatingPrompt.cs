/*
 * Decides whether the rating dialog may open, and acts on the player's answer. Initialize has to
 * come first, since Show does nothing without a setup. Show then weighs the setup, the history and
 * CustomEvents, and the answer either opens the store page or goes into the history, where the
 * next check finds it.
 */
namespace Sferix.Sandbox;

/// <summary>A rating prompt that keeps to its conditions and remembers the answers. No rating is sent anywhere.</summary>
public sealed class SandboxRatingPrompt(string saveFolder) : IRatingPrompt
{
    private readonly RatingHistory _history = new(Path.Combine(saveFolder, "sandbox-rating.json"));
    private Setup? _setup;

    public bool IsDebugMode { get; set; }

    /// <summary>What counts towards <see cref="RatingConditions.MinCustomEvents"/>.</summary>
    public int CustomEvents { get; set; }

    public void Initialize(string storeUrl, RatingConditions conditions, RatingTexts texts, RatingSettings settings)
    {
        var staysInGame = settings.UsesInAppReviewOnIPhone && Platform.Device.Kind == PlatformKind.IPhone;
        // An empty page is the sign for Rate to open nothing.
        _setup = new Setup(staysInGame ? "" : storeUrl, conditions, texts, LaunchedAt: Time.UtcNow);
        _history.CountSession();
    }

    public void Show()
    {
        // Debug mode skips the conditions, but neither the need for a setup nor the limit of one
        // dialog at a time.
        if (_setup is { } setup && World.Find<RatingDialog>() is null && (IsDebugMode || IsDue(setup)))
            new RatingDialog(setup.Texts, () => Rate(setup.Page), _history.Postpone, _history.Reject).Open();
    }

    private static void Rate(string page)
    {
        if (page.Length > 0)
            Platform.Device.OpenPage(page);
    }

    /// <summary>Without a delay there is no wait, even after the clock has been set back.</summary>
    private static bool HasPassed(TimeSpan delay, DateTime since) => delay <= TimeSpan.Zero || Time.UtcNow - since >= delay;

    /// <summary>
    /// Every condition must hold. Until the player postpones, PostponedAt is the default date in
    /// year 1, so an ordinary cooldown of some days has long passed.
    /// </summary>
    private bool IsDue(Setup setup) =>
        !_history.Past.IsRejected
        && _history.Past.Sessions >= setup.Conditions.MinSessions
        && CustomEvents >= setup.Conditions.MinCustomEvents
        && HasPassed(setup.Conditions.DelayAfterInstall, _history.Past.InstalledAt)
        && HasPassed(setup.Conditions.DelayAfterLaunch, setup.LaunchedAt)
        && HasPassed(setup.Conditions.PostponeCooldown, _history.Past.PostponedAt)
        && !(setup.Conditions.RequiresInternet && Platform.Device.Reachability == Reachability.NotReachable);

    private sealed record Setup(string Page, RatingConditions Conditions, RatingTexts Texts, DateTime LaunchedAt);
}
