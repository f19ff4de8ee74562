/*
 * Takes each promotion through a cycle of preparing, showing and asking for the next. PreparePromo
 * hides the panel and loads the clip, OnVideoPrepared marks it ready, and DisplayPromo shows it as
 * soon as the scene object is active. Showing it makes the client request another promotion, which
 * comes back through CrossPromotionIsReady and waits until the panel is out of sight. Each step
 * that would show something checks MayShow, so callbacks that arrive late do no harm to a panel
 * that is switched off.
 */
namespace Zolvarin.Plugins.ZolGameMaster.CrossPromotion;

/// <summary>
/// The panel that plays a promotion in a loop and leads to the promoted game. It stays hidden until it has a video that plays,
/// and changes to the next promotion only while it is out of sight.
/// </summary>
internal sealed class CrossPromotionElement : Behaviour
{
    private static readonly ZolLog Log = new(nameof(CrossPromotionElement), DebugLevels.Info);

    private CrossPromotionData? _currentPromotion;
    /// <summary>
    /// True from the start of a redirect to its end, so that further taps are ignored meanwhile.
    /// </summary>
    private bool _redirecting;
    /// <summary>
    /// Tells OnEnable whether the current clip can be shown at once or is still being prepared.
    /// </summary>
    private bool _videoReady;
    private bool _isDisabled;

    public required CrossPromotionVideoElement _crossPromotionVideoElement { get; init; }
    public required Image _maskImage { get; init; }
    public required Button _maskButton { get; init; }
    public required Image _panelBackground { get; init; }
    public required SceneObject _container { get; init; }
    public required Button[] _playButtons { get; init; }
    public required Text _gameNameText { get; init; }

    public bool PanelActive => _container.IsActiveInTree;

    private static ZolGmCrossPromotion Client => ZolGm.CrossPromotion;

    /// <summary>A promotion may get ready after the panel has been switched off or destroyed.</summary>
    private bool MayShow => ZolPlayerData.IsAdsActive && !_isDisabled && !IsDestroyed;

    public void ContainerState(bool active)
    {
        // A request to show becomes a request to hide when showing is not allowed, while hiding
        // always goes through.
        active &= MayShow;
        Log.Info($"Change container state to active: {active}");
        _maskImage.Enabled = active;
        _maskButton.Interactable = active;
        _panelBackground.Enabled = active;
        _container.SetActive(active);
        // The setter raises its event only when the value changes, so hiding a hidden panel
        // notifies nobody.
        ZolGmCrossPromotion.IsCrossPromotionVisible = active;
    }

    public void PreparePromo(CrossPromotionData data)
    {
        // OnCrossPromotionInfoReady may have been waiting since before the panel was disabled, and
        // its delayed call ends here.
        if (!MayShow)
            return;

        ContainerState(false);
        _currentPromotion = data;
        _gameNameText.Value = data.GameName;

        // A video that could not be played has left its handler behind.
        var player = _crossPromotionVideoElement.Video;
        player.Prepared -= OnVideoPrepared;
        player.Prepared += OnVideoPrepared;
        player.Clip = VideoClip.FromFile(data.CachedVideoLocalPath);
        player.IsLooping = true;
        _crossPromotionVideoElement.Prepare();
        // Keeps OnEnable from showing the panel while the new clip loads. OnVideoPrepared sets it
        // again.
        _videoReady = false;
        Log.Info($"Started preparing promotion video: {data.CachedVideoLocalPath}");
    }

    public void DisplayPromo()
    {
        if (!MayShow || _currentPromotion is not { } promotion)
            return;

        Log.Info("Display cross promotion");
        ContainerState(true);
        _crossPromotionVideoElement.PlayVideo();
        // Both calls run each time the panel is shown, also when the same promotion returns to the
        // screen because no newer one has replaced it.
        Client.TrackImpression(promotion);
        Client.NotifyPromotionShown(promotion);
    }

    /// <summary>For the rest of the session.</summary>
    public void DisableCrossPromotion()
    {
        // Nothing in this class clears the flag, so ads that become active again do not bring the
        // panel back. It also stops a promotion that is still being prepared.
        _isDisabled = true;
        StopListening();
        ContainerState(false);
        _crossPromotionVideoElement.StopVideo();
    }

    public void RedirectToAppStorePage()
    {
        if (!_redirecting && _currentPromotion is { } promotion)
            Client.RedirectToAppPage(promotion);
    }

    protected override void OnCreate()
    {
        Client.InitializeCrossPromotionElement(this);
        ContainerState(false);
        // The panel may be created before the first promotion is known, so listening starts only
        // after the client is initialized.
        ZolGmCrossPromotion.DoAfterInitialized(StartListening);
        PlayerData.Stats[StatKeys.IsVip].Changed += OnAdsStateChanged;
        PlayerData.Stats[StatKeys.IsAdsActive].Changed += OnAdsStateChanged;
    }

    protected override void OnEnable() => DisplayWhenReady();

    /// <summary>The banner gets its place back now, not only with the next promotion, which may never come.</summary>
    protected override void OnDisable()
    {
        // Nothing is left to reset when the container is already off, as it is after
        // DisableCrossPromotion.
        var isHiddenWithItsScreen = Enabled && _container.IsActive;
        if (!isHiddenWithItsScreen)
            return;

        ContainerState(false);
        _crossPromotionVideoElement.StopVideo();
    }

    protected override void OnDestroy()
    {
        StopListening();
        PlayerData.Stats[StatKeys.IsVip].Changed -= OnAdsStateChanged;
        PlayerData.Stats[StatKeys.IsAdsActive].Changed -= OnAdsStateChanged;
    }

    private void StartListening()
    {
        // A promotion that passed through the cache before this panel listened has already raised
        // its event, so it is fetched from the property here.
        if (Client.CrossPromotionData is { } data)
            PreparePromo(data);

        ZolGmCrossPromotion.CrossPromotionIsReady += OnCrossPromotionInfoReady;
        ZolGmCrossPromotion.AppRedirectEvent += OnAppRedirected;
    }

    private void StopListening()
    {
        ZolGmCrossPromotion.CrossPromotionIsReady -= OnCrossPromotionInfoReady;
        ZolGmCrossPromotion.AppRedirectEvent -= OnAppRedirected;
    }

    /// <summary>
    /// PreparePromo hides the panel and replaces its clip, which would cut off a promotion in view.
    /// The wait ends when the container is switched off or its screen is hidden.
    /// </summary>
    private void OnCrossPromotionInfoReady(CrossPromotionData data) =>
        CoroutineController.DoAfterCondition(() => !PanelActive, () =>
        {
            Log.Info("Cross Promotion data is ready, begin prepare");
            PreparePromo(data);
        });

    private void OnVideoPrepared(VideoPlayer player)
    {
        Log.Info("Video prepared, waiting for cross promotion element to be active in the scene...");
        // The handler serves one preparation only. PreparePromo adds it again for the next clip.
        player.Prepared -= OnVideoPrepared;
        _videoReady = true;
        _crossPromotionVideoElement.StopVideo();
        DisplayWhenReady();
    }

    private void DisplayWhenReady()
    {
        // Called from two sides, because the video may get ready before or after the scene object
        // becomes active. Whichever comes last shows the panel.
        if (_videoReady && SceneObject.IsActiveInTree)
            DisplayPromo();
    }

    private void OnAppRedirected(bool adjustResultArrived)
    {
        // The event brings false at the start of a redirect and true at its end, so the flag is
        // its opposite and the buttons follow it directly.
        _redirecting = !adjustResultArrived;
        foreach (var button in _playButtons)
            button.Interactable = adjustResultArrived;
    }

    private void OnAdsStateChanged()
    {
        if (!ZolPlayerData.IsAdsActive)
            DisableCrossPromotion();
    }
}
