namespace Sferix.Engine;

/// <summary>The outside service that fetches ads and shows them above the game.</summary>
public interface IAdService
{
    bool IsInitialized { get; }

    void Start(AdConfig config);

    void SetCallbacks(AdKind kind, AdCallbacks callbacks);

    /// <summary>Ends in a ready or a failed callback. What it has loaded is not shown until that is asked for.</summary>
    void Load(AdKind kind);

    bool IsReady(AdKind kind);

    /// <summary>Shows what is loaded. The banner stays at the bottom; any other ad is used up and gets dismissed.</summary>
    void Show(AdKind kind);

    void HideBanner();

    void Notify(AdLifecycleNotice notice);

    /// <summary>Opens the service's own screen for trying ad units out.</summary>
    void OpenTestSuite(IReadOnlyList<string> unitIds);
}
