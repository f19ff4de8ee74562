namespace Sferix.Engine;

/// <summary>How an install was acquired. Any of the texts may be empty or missing.</summary>
public sealed record AttributionResult
{
    public string? AttributionId { get; init; }

    public string? Network { get; init; }

    public string? TrackerName { get; init; }

    public string? TrackerToken { get; init; }

    public string? Campaign { get; init; }

    public string? AdGroup { get; init; }

    public string? Creative { get; init; }

    public string? ClickLabel { get; init; }
}
