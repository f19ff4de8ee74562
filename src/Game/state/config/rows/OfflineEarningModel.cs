namespace Game.Scripts.Models;

/// <summary>The share of the player's income that one stretch of an absence earns.</summary>
internal sealed record OfflineEarningModel(int MinHour, int MaxHour, int Percentage);
