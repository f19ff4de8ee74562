namespace Sferix.Engine;

/// <summary>What the ad service starts with. A platform without an account gets no ads; "1" in the two texts means yes.</summary>
public sealed record AdConfig(AdAccount? Android, AdAccount? IPhone, string UserConsent, string SubjectToGdpr);
