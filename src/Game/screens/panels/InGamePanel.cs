/*
 * Keeps the board's display in step with the player's data while the panel is open. Open
 * subscribes to purchases, ball jumps and two player stats, then paints the present state once,
 * since the events report only later changes. Close removes the same five handlers. The handlers
 * lead to three displays: the trampoline's cloth, the count of jumping cells in use, and the
 * particles of the earning bonus, which wait for open popups to close.
 */
using static System.FormattableString;

namespace Game.Scripts.Views.Panels;

/// <summary>The game's one panel. It dresses the board, shows its notices and holds the rewards' flights.</summary>
internal sealed class InGamePanel : PanelView
{
    /// <summary>
    /// Looks the panel up through the navigation at each use, and throws if it is absent or of
    /// another type, so callers need no null check.
    /// </summary>
    public static InGamePanel Instance =>
        Nav.Panel.GetPanelView(ContentTypes.InGamePanel) as InGamePanel
        ?? throw new InvalidOperationException("The scene has no in-game panel.");

    public required SceneObject LevelContainer { get; init; }
    public required SceneObject CoinContainer { get; init; }
    public required CoinElement CoinElement { get; init; }
    public required MovingParticleElement CoinMoveParticle { get; init; }
    public required MovingParticleElement CrystalMoveParticle { get; init; }

    /// <summary>The trampoline's cloth.</summary>
    public required Image _tiltImage { get; init; }
    public required Text _totalBallUsageText { get; init; }
    public required ParticleSystem _multiplyEarningParticle { get; init; }
    public required NoParkingOverlayElement _noParkingOverlayElement { get; init; }
    public required NoJumpingAreaOverlayElement _noJumpingAreaOverlayElement { get; init; }

    private static PlayerData Player => PlayerData.Instance;

    public override void Open(PanelParams panelParams)
    {
        base.Open(panelParams);
        ShopOtherElement.UpgradeItemPurchased += OnUpgradeItemPurchased;
        BallContent.BallStoppedJumping += OnBallJumpingStateChanged;
        BallContent.BallStartedToJump += OnBallJumpingStateChanged;
        PlayerData.Stats[StatKeys.JumpingCellCount].Changed += UpdateTotalBallUsageText;
        PlayerData.Stats[StatKeys.EarningBonusFinishTime].Changed += InitializeEarningBonusParticle;
        InitializeEarningBonusParticle();
        UpdateTotalBallUsageText();
        LoadTilt();
    }

    public override void Close()
    {
        // Some of these events are static and outlive the panel: a handler left on would keep it
        // reachable and run twice after the next Open. A subscription added to Open needs its
        // counterpart here.
        ShopOtherElement.UpgradeItemPurchased -= OnUpgradeItemPurchased;
        BallContent.BallStoppedJumping -= OnBallJumpingStateChanged;
        BallContent.BallStartedToJump -= OnBallJumpingStateChanged;
        PlayerData.Stats[StatKeys.JumpingCellCount].Changed -= UpdateTotalBallUsageText;
        PlayerData.Stats[StatKeys.EarningBonusFinishTime].Changed -= InitializeEarningBonusParticle;
        base.Close();
        OnClosed();
    }

    public void ShowNoParkingOverlayElement() => _noParkingOverlayElement.SceneObject.SetActive(true);

    public void ShowNoJumpingAreaOverlayElement() => _noJumpingAreaOverlayElement.SceneObject.SetActive(true);

    private void OnUpgradeItemPurchased(OtherItem item)
    {
        // A discount changes nothing on the board, so only a canvas purchase is drawn.
        if (item.UpgradeType == UpgradeTypes.Canvas)
            ShowCloth(item);
    }

    private void LoadTilt()
    {
        // Level 0 means that no canvas has been bought, and the scene's own sprite stays. Level 3
        // reads index 2, which relies on the collection being ordered by level from 1 without
        // gaps.
        if (Player.EarningLevel > 0)
            ShowCloth(GameController.Instance.CanvasCollection.List[Player.EarningLevel - 1]);
    }

    private void ShowCloth(OtherItem canvas) => _tiltImage.Sprite = canvas.Cloth;

    private void OnBallJumpingStateChanged(BallContent content) => UpdateTotalBallUsageText();

    /// <summary>
    /// With 3 cells in use out of 5 this reads 3/5. It runs when a ball starts or stops jumping and
    /// when the number of cells changes.
    /// </summary>
    private void UpdateTotalBallUsageText() => _totalBallUsageText.Value =
        Invariant($"{GameController.Instance.JumpingAreaElement.InUseCellCount}/{Player.JumpingCellCount}");

    private void InitializeEarningBonusParticle()
    {
        // A finish time that has passed means that no bonus is running, which is also the usual
        // case on opening.
        if (Player.EarningBonusFinishTime <= Time.UtcNow)
            return;

        if (Nav.Popup.ActivePopupView is null)
            ShowEarningBonusParticle();
        else
            Nav.Popup.AllPopupsClosed += OnAllPopupsClosed;
    }

    private void OnAllPopupsClosed()
    {
        // Removes itself first, so that one wait leads to one showing and later popups do not
        // start the particles again.
        Nav.Popup.AllPopupsClosed -= OnAllPopupsClosed;
        ShowEarningBonusParticle();
    }

    private void ShowEarningBonusParticle()
    {
        _multiplyEarningParticle.SetActive(true);
        // Worked out when the particles appear, not when the bonus begins: if a popup held them
        // back for 10 seconds of a 60-second bonus, 50 remain, and they still end with it.
        var secondsLeft = (float)(Player.EarningBonusFinishTime - Time.UtcNow).TotalSeconds;
        CoroutineController.DoAfterGivenTime(secondsLeft, () => _multiplyEarningParticle.SetActive(false));
    }
}
