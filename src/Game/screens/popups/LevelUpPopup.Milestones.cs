/*
 * Draws the level-up popup's crystal bar and its milestone marks. While the popup opens,
 * ShowMilestones fetches the stretch, hides the bar when there is none, and otherwise stores where
 * the fill starts and ends and places the marks. The fill runs once the popup has opened.
 * ClearMilestones removes the marks after closing, since each opening creates new ones.
 */
using static System.FormattableString;

namespace Game.Scripts.Views.Popups;

// The bar that shows how far the player has come through the current stretch of levels that pay crystals.
internal sealed partial class LevelUpPopup
{
    private const float MilestonePunch = 1.05f;

    private float _crystalProgressBarFillStart;
    private float _crystalProgressBarFillEnd;
    private SceneObject? _toBeHighlightedMilestone;

    public required Slider _crystalProgressBar { get; init; }
    public required SceneObject _crystalProgressMilestoneContainer { get; init; }

    /// <summary>A mark with an image and a text below it, anchored to the container's left end.</summary>
    public required Template _crystalProgressMilestone { get; init; }

    /// <param name="segment">The number of levels in the stretch, then its three milestones.</param>
    private static float ProgressAt(int level, IReadOnlyList<int> segment) => 1 - (float)(segment[^1] - level) / segment[0];

    private void ShowMilestones()
    {
        var segment = Calculations.CalculateLevelUpCrystalEarningMilestones();
        _crystalProgressBar.SetActive(segment is not null);
        _crystalProgressMilestoneContainer.SetActive(segment is not null);
        if (segment is null)
            return;

        CalculateCrystalProgress(segment);
        PlaceCrystalProgressIcons(segment);
    }

    private void CalculateCrystalProgress(IReadOnlyList<int> segment)
    {
        // The fill runs from the level before to the level reached. With a segment of 10, 13, 16,
        // 20, level 12 gives 1 - 8 / 10 = 0.2 and level 13 gives 0.3.
        _crystalProgressBarFillStart = ProgressAt(Player.PlayerLevel - 1, segment);
        _crystalProgressBarFillEnd = ProgressAt(Player.PlayerLevel, segment);
        _crystalProgressBar.Value = _crystalProgressBarFillStart;
    }

    private void PlaceCrystalProgressIcons(IReadOnlyList<int> segment)
    {
        foreach (var level in segment.Skip(1))
            PlaceMark(level, ProgressAt(level, segment));
    }

    private void PlaceMark(int level, float progress)
    {
        var mark = _crystalProgressMilestone.Instantiate(_crystalProgressMilestoneContainer);
        // A progress of 0.3 in a container 200 wide puts the mark at 60.
        mark.AnchoredPosition = mark.AnchoredPosition with { X = progress * _crystalProgressMilestoneContainer.Size.X };
        mark.GetInChildren<Text>(includeInactive: true)?.Value = Invariant($"Lv. {level}");
        // Passed levels turn grey, the one just reached is kept for the punch, and later ones stay
        // as the template has them.
        if (level < Player.PlayerLevel)
            mark.GetInChildren<Image>(includeInactive: true)?.Color = Color.Grey;
        else if (level == Player.PlayerLevel)
            _toBeHighlightedMilestone = mark;
    }

    private void FillCrystalProgressContainer() => _crystalProgressBar
        .ValueTo(_crystalProgressBarFillEnd, StepSeconds)
        .OnComplete(() => _toBeHighlightedMilestone?.PunchScale(new Vector2(MilestonePunch), StepSeconds));

    private void ClearMilestones()
    {
        _crystalProgressBar.KillTweens();
        // The fill's completion reads this field when it runs, so clearing it keeps a destroyed
        // mark from being punched.
        _toBeHighlightedMilestone = null;
        foreach (var mark in _crystalProgressMilestoneContainer.Children)
            mark.Destroy();
    }
}
