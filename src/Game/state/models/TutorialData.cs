namespace Game.Scripts.Models;

/// <summary>The saved progress of the tutorial steps that need more than a mark for done.</summary>
internal sealed class TutorialData : ObservableModel
{
    [Serialized] private int _boughtBallCount;
    [Serialized] private bool _rewardBox;
    [Serialized] private int _startJumpingTutorial;
    [Serialized] private bool _tutorialRewardGiven;
    [Serialized] private bool _speedUpTutorialInitiated;
    [Serialized] private int _speedUpTutorialSpentCrystals;
    [Serialized] private int _shopOthersTutorialStage;

    public int BoughtBallCount { get => _boughtBallCount; set => Change(ref _boughtBallCount, value); }

    /// <summary>Whether the step about reward boxes has started.</summary>
    public bool RewardBox { get => _rewardBox; set => Change(ref _rewardBox, value); }

    /// <summary>How far the step about jumping has come; 2 is the end.</summary>
    public int StartJumpingTutorial { get => _startJumpingTutorial; set => Change(ref _startJumpingTutorial, value); }

    public bool TutorialRewardGiven { get => _tutorialRewardGiven; set => Change(ref _tutorialRewardGiven, value); }

    public bool SpeedUpTutorialInitiated
    {
        get => _speedUpTutorialInitiated;
        set => Change(ref _speedUpTutorialInitiated, value);
    }

    /// <summary>Crystals that the player is to get back.</summary>
    public int SpeedUpTutorialSpentCrystals
    {
        get => _speedUpTutorialSpentCrystals;
        set => Change(ref _speedUpTutorialSpentCrystals, value);
    }

    public int ShopOthersTutorialStage { get => _shopOthersTutorialStage; set => Change(ref _shopOthersTutorialStage, value); }
}
