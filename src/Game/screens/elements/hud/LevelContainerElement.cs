/*
 * Turns level and experience changes into text, a bar and a particle burst. Both events lead to
 * RefreshView, which stores the new fill share; an experience change then schedules the fill and
 * the burst, while a level change empties the bar at once.
 */
using System.Globalization;

namespace Game.Scripts.Views.Elements;

/// <summary>The player's level and the bar that fills towards the next.</summary>
internal sealed class LevelContainerElement : Behaviour
{
    // The delays leave the experience of a merge the time to fly here.
    private const float FillDelay = 0.45f;
    private const float BurstDelay = 0.6f;
    private const float FillSeconds = 0.75f;

    private float _experienceValue;
    /// <summary>
    /// True until the first experience change, so that the fill at the start brings no burst.
    /// </summary>
    private bool _startCheck = true;
    private Tween? _valueTweener;

    public required Text _levelText { get; init; }
    public required Slider _levelSlider { get; init; }
    public required ParticleSystem _expExplosionParticleSystem { get; init; }

    protected override void OnStart()
    {
        PlayerData.Stats[StatKeys.PlayerLevel].Changed += OnPlayerLevelChanged;
        PlayerData.Stats[StatKeys.Experience].Changed += OnPlayerExperienceChanged;
        RefreshView(levelCheck: false);
    }

    protected override void OnDestroy()
    {
        PlayerData.Stats[StatKeys.PlayerLevel].Changed -= OnPlayerLevelChanged;
        PlayerData.Stats[StatKeys.Experience].Changed -= OnPlayerExperienceChanged;
    }

    private void OnPlayerLevelChanged() => RefreshView(levelCheck: true);

    private void OnPlayerExperienceChanged()
    {
        _startCheck = false;
        RefreshView(levelCheck: false);
    }

    private void RefreshView(bool levelCheck)
    {
        _levelText.Value = PlayerData.Instance.PlayerLevel.ToString(CultureInfo.InvariantCulture);
        _experienceValue = PlayerData.Instance.Experience / Calculations.CalculateRequiredExpForLevelUp();
        if (!levelCheck)
        {
            FillBar();
            return;
        }

        // A fill still in progress would write over the zero, so it is stopped first.
        _levelSlider.KillTweens();
        _levelSlider.Value = 0;
    }

    private void FillBar()
    {
        // The share is read when the delay ends, not when it begins. Two changes within 0.45 s
        // therefore both fill towards the newer share.
        CoroutineController.DoAfterGivenTime(FillDelay, () =>
        {
            // The previous fill jumps to its end first, so that two tweens never pull at the
            // slider together.
            _valueTweener?.Kill(complete: true);
            _valueTweener = _levelSlider.ValueTo(_experienceValue, FillSeconds);
        });
        CoroutineController.DoAfterGivenTime(BurstDelay, () =>
        {
            if (!_startCheck)
                _expExplosionParticleSystem.Play();
        });
    }
}
