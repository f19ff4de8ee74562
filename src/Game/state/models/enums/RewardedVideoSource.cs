namespace Game.Scripts.Models.Enums;

/// <summary>What a rewarded video is watched for. A member's name is reported as the video's reason.</summary>
internal enum RewardedVideoSource
{
    DoubleSpeed,
    MultipleEarning,
    FreeBallUpgrade,
    FreeBallPurchase,
    DoubleOfflineEarning,
    SuperContainer,
}
