/*
 * Puts the length of the VIP gift into the localization parameters, then fills the texts from
 * them. Pressing the rate button marks the popup as successful before closing it, and the closing
 * step reports a refusal only when that mark is missing.
 */
using System.Globalization;

namespace Game.Scripts.Views.Popups;

/// <summary>Offers a spell of VIP for rating the game.</summary>
internal sealed class RateUsPopup : PopupView
{
    private const int MinutesPerHour = 60;
    private const int MinutesPerDay = 24 * MinutesPerHour;

    /// <summary>Raised once for each showing, with whether the player chose to rate.</summary>
    public static event Action<bool>? RateUsResponded;

    public required Text _subTitleText { get; init; }
    public required Text _rateDescription { get; init; }

    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        IsSuccess = false;
        var minutes = ((RateUsPopupParams)popupParams).RateUsRewardSubscriptionDuration;
        // Whole days only: 2880 minutes give 2, while 90 give 0. InWords covers such shorter
        // gifts.
        SetParameter("TrialDays", minutes / MinutesPerDay);
        GameController.Instance.LocalizationParamsManager.SetParameterValue("TrialTime", InWords(minutes));
        _subTitleText.Value = Localization.Translate("RateUs/SubTitle");
        _rateDescription.Value = Localization.Translate("RateUs/RateDescription", applyParameters: false)
            + " " + Localization.Translate("RateUs/RateTerms", applyParameters: false);
    }

    public void OnRateUsButtonClicked()
    {
        RateUsController.Instance.Show();
        // Set before closing, because OnClosing reads it and would otherwise report a refusal as
        // well.
        IsSuccess = true;
        RateUsResponded?.Invoke(true);
        ClosePopup();
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        if (!IsSuccess)
            RateUsResponded?.Invoke(false);
    }

    private static void SetParameter(string name, int value) =>
        GameController.Instance.LocalizationParamsManager.SetParameterValue(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>In the largest unit that says it exactly: a gift of minutes is not "0 days".</summary>
    private static string InWords(int minutes)
    {
        // 2880 becomes 2 Days, 120 becomes 2 Hours, and 90 stays 90 Minutes. Zero and negative
        // values fail both guards and stay in minutes.
        var (count, unit) = minutes switch
        {
            > 0 when minutes % MinutesPerDay == 0 => (minutes / MinutesPerDay, "Day"),
            > 0 when minutes % MinutesPerHour == 0 => (minutes / MinutesPerHour, "Hour"),
            _ => (minutes, "Minute"),
        };
        // Stored before the translation below, so that its text can use the count.
        SetParameter("TrialCount", count);
        return Localization.Translate(count == 1 ? $"RateUs/One{unit}" : $"RateUs/{unit}s");
    }
}
