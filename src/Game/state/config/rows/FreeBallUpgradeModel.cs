namespace Game.Scripts.Models;

/// <summary>By how many levels, and how likely, the shop offers to raise a ball that was just bought.</summary>
internal sealed record FreeBallUpgradeModel(int LevelGap, int IncreasedLevelAmount, float Probability);
