namespace Sferix.Engine;

/// <summary>What the rating prompt says. Without a text for it there is no button to reject the prompt for good.</summary>
public sealed record RatingTexts(
    string Title, string Message, string RateButton, string PostponeButton, string? RejectButton = null);
