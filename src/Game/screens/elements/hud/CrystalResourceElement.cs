/*
 * Keeps the crystal figure in step with the player's balance. A change event only restarts the
 * clock; each frame then compares the figure with the balance, moves a rise part of the way, and
 * jumps straight to the balance after a fall or once the clock has run out. Apart from that, the
 * lift raises an event that turns the buy button off while the counter is above a popup.
 */
using System.Globalization;

namespace Game.Scripts.Views.Elements;

/// <summary>The crystal counter, with the button that leads to more.</summary>
internal sealed class CrystalResourceElement : Behaviour
{
    private readonly CountingAnimation _counting = new();
    private double _currentResource;

    public required Text _crystalAmountText { get; init; }
    public required Image _buyImage { get; init; }
    public required Button _button { get; init; }
    public required float _valueIncreaseAnimationDuration { get; init; }

    public void OnAddCrystalsButtonClicked() => CrystalPayment.OpenShop();

    protected override void OnCreate()
    {
        var lift = new AbovePopups(
            ContentTypes.CrystalShopPopup,
            ContentTypes.ShopPopup,
            ContentTypes.SpeedUpPopup,
            ContentTypes.OfflineEarningPopup,
            ContentTypes.FreeUpgradePopup);
        lift.Moved += OnLifted;
        SceneObject.Add(lift);
    }

    protected override void OnStart()
    {
        PlayerData.Stats[StatKeys.Crystal].Changed += OnCrystalAmountChanged;
        Show(PlayerData.Instance.Crystal);
    }

    protected override void OnUpdate()
    {
        var balance = PlayerData.Instance.Crystal;
        // Advance stands first in the condition so that the clock and the swell run in each frame,
        // even when there is nothing to count up.
        var isCountingUp = _counting.Advance(_crystalAmountText, _valueIncreaseAnimationDuration) && _currentResource < balance;
        // With 100 shown, a balance of 200 and a frame of 0.02 s, the step gives 102. Steps shrink
        // with the gap, so the final jump makes the figure exact.
        if (_currentResource != balance)
            Show(isCountingUp ? double.Lerp(_currentResource, balance, Time.Delta) : balance);
    }

    protected override void OnDestroy() => PlayerData.Stats[StatKeys.Crystal].Changed -= OnCrystalAmountChanged;

    private void Show(double amount)
    {
        _currentResource = amount;
        _crystalAmountText.Value = amount.ToString("F0", CultureInfo.InvariantCulture);
    }

    private void OnCrystalAmountChanged() => _counting.Restart();

    private void OnLifted(bool isAbovePopup)
    {
        _button.Interactable = !isAbovePopup;
        _buyImage.SetActive(!isAbovePopup);
    }
}
