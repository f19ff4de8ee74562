namespace Sferix.Engine;

/// <summary>The system's dialog that asks the player to rate the game in the store.</summary>
public interface IRatingPrompt
{
    /// <summary>While set, the prompt appears whatever its conditions say.</summary>
    bool IsDebugMode { get; set; }

    void Initialize(string storeUrl, RatingConditions conditions, RatingTexts texts, RatingSettings settings);

    /// <summary>Shows the prompt if its conditions hold.</summary>
    void Show();
}
