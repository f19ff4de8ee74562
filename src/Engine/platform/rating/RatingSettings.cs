namespace Sferix.Engine;

/// <summary>How the rating is given: on an iPhone it can be in the system's own dialog, without a visit to the store.</summary>
public sealed record RatingSettings(bool UsesInAppReviewOnIPhone);
