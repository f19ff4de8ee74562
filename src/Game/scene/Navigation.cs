/*
 * Builds a manager for each of the three layers and joins them under one scene object together
 * with Nav and the framework controller. Each layer gets a dictionary of screens that its manager
 * can look up, while popups and overlays also get screens that are only placed in the scene. The
 * framework's screens are created first because the layers take them in.
 */
namespace Sferix.Game.Scene;

/// <summary>The three layers of the interface: the panel, the popups over it and the overlays over both.</summary>
internal static class Navigation
{
    public static SceneObject Build(
        ContentDefinitionDictionary panels, ContentDefinitionDictionary popups, GameMonetizationController monetization)
    {
        var framework = new GameBaseUiController
        {
            GeneralInformationPopup = GeneralInformationScreen.Build(),
            UpdateRequiredPopup = UpdateRequiredScreen.Build(),
            LoadingOverlay = LoadingScreen.Build(),
            NoInternetOverlay = MessageScreens.NoInternet(),
        };
        // The framework and monetization screens are passed beside the dictionaries: they need a
        // place on a layer, but are not among its Definitions.
        var nav = new Nav
        {
            PanelManager = PanelLayer(panels),
            PopupManager = PopupLayer(
                popups,
                framework.GeneralInformationPopup,
                framework.UpdateRequiredPopup,
                monetization.SubscriptionAsyncPopup,
                monetization.RateUsPopup),
            OverlayManager = OverlayLayer(
                Screens.Overlays(),
                framework.LoadingOverlay,
                framework.NoInternetOverlay,
                monetization.PurchaseFailedOverlay,
                monetization.PurchaseSuccessOverlay),
        };
        // The layer methods return managers, whose SceneObject is the layer that each was added
        // to. The layers are listed from back to front.
        return new SceneObject("Navigation")
        {
            nav, framework, nav.PanelManager.SceneObject, nav.PopupManager.SceneObject, nav.OverlayManager.SceneObject,
        };
    }

    private static PanelManager PanelLayer(ContentDefinitionDictionary panels)
    {
        var cover = Kit.Dim().Tinted(Palette.Night).Named("Cover").Inactive();
        var manager = new PanelManager { Definitions = panels, FadeInOutBackgroundImage = cover };
        // The new object is not kept in a variable, as the manager leads back to it. The cover is
        // added after the panels so that it lies over them when it fades in.
        new SceneObject("Panels") { manager }.With(ObjectsOf(panels.Values)).Add(cover);
        return manager;
    }

    /// <param name="definedLater">Screens that a controller makes known to the layer itself.</param>
    private static PopupManager PopupLayer(ContentDefinitionDictionary popups, params ContentBase[] definedLater)
    {
        var manager = new PopupManager
        {
            Definitions = popups,
            _noDuplicateList = Screens.OneAtATime,
            BackgroundImage = Kit.Dim().Inactive(),
            PopupRaycastBlocker = Kit.Blocker().Inactive(),
        };
        // Blocker and background come before the screens among the siblings, so an open popup is
        // drawn over both. A screen missing from both lists would have no place in the scene.
        new SceneObject("Popups") { manager, manager.PopupRaycastBlocker, manager.BackgroundImage }
            .With(ObjectsOf([.. popups.Values, .. definedLater])).AtDepth(Depth.Popups);
        return manager;
    }

    /// <inheritdoc cref="PopupLayer"/>
    private static OverlayManager OverlayLayer(ContentDefinitionDictionary overlays, params ContentBase[] definedLater)
    {
        // Unlike the popups, this layer has neither a blocker nor a list against duplicates.
        var manager = new OverlayManager { Definitions = overlays, BackgroundImage = Kit.Dim().Inactive() };
        new SceneObject("Overlays") { manager, manager.BackgroundImage }
            .With(ObjectsOf([.. overlays.Values, .. definedLater])).AtDepth(Depth.Overlays);

        // An overlay can open over another, and then has to be the one in front.
        manager.ActiveViewChanged += _ => manager.ActiveView?.SceneObject.SetAsLastSibling();
        return manager;
    }

    private static IEnumerable<SceneObject> ObjectsOf(IEnumerable<ContentBase> screens) =>
        screens.Select(screen => screen.SceneObject);
}
