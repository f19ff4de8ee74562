namespace Game.Scripts.Views.Elements;

/// <summary>The remote names that choose the landing page, its clip and its texts.</summary>
internal sealed class LandingNames
{
    public const string First = "SubscriptionLanding1";
    public const string Second = "SubscriptionLanding2";

    private readonly RemoteString _activeLandingName = new("activeLanding", First);
    private readonly RemoteString _activeLandingDeeplinkName = new("deepActiveLanding", First);

    /// <summary>The remote name, or its default when there is nothing of that name.</summary>
    public string Choose(bool isDeeplink, Func<string, bool> exists)
    {
        var name = isDeeplink ? _activeLandingDeeplinkName : _activeLandingName;
        return exists(name.Value) ? name.Value : name.Default;
    }

    /// <summary>Where a page finds its texts: under the ordinary landing's name if that has any, else under its own.</summary>
    public string TermsFor(string pageName) =>
        Localization.HasTerm($"{_activeLandingName.Value}/Header") ? _activeLandingName.Value : pageName;
}
