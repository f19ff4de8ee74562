namespace Zolvarin.Plugins.ZolNavigation.Models;

/// <summary>A request to open a popup. Two that ask for the same popup are equal.</summary>
internal class PopupParams(
    string contentType,
    NavigationType navigationType = NavigationType.Queue,
    Action<SceneObject, Action>? customOpeningAnimation = null,
    bool forceShow = false,
    bool showBackgroundImage = true) : ContentParams(contentType), IEquatable<PopupParams>
{
    public NavigationType NavigationType { get; set; } = navigationType;

    /// <summary>Plays in place of the scale-in. It is given the popup's object and what to call when it is done.</summary>
    public Action<SceneObject, Action>? CustomOpeningAnimation { get; set; } = customOpeningAnimation;

    /// <summary>Opens also on a panel that does not allow the popup.</summary>
    public bool ForceShow { get; set; } = forceShow;

    public bool ShowBackgroundImage { get; set; } = showBackgroundImage;

    /// <summary>Filled in by the manager when it opens the popup.</summary>
    public int SortingOrder { get; set; }

    public bool Equals(PopupParams? other) => other is not null && ContentType == other.ContentType;

    public override bool Equals(object? obj) => obj?.GetType() == GetType() && Equals((PopupParams)obj);

    public override int GetHashCode() => ContentType.GetHashCode();
}
