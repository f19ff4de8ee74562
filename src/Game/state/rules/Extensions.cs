using System.Diagnostics.CodeAnalysis;

namespace Game.Scripts.Helpers;

/// <summary>Small questions and conveniences that the grid, the controllers and the screens share.</summary>
internal static class Extensions
{
    /// <summary>How many levels below the highest ball the buy button's ball lies.</summary>
    private const int ViableLevels = 10;

    /// <summary>True for null and for what has been destroyed.</summary>
    public static bool IsNull([NotNullWhen(false)] this object? obj) => obj is null || obj.Equals(null);

    public static void SafeInvoke(this Action? eventDelegate) => eventDelegate?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? eventDelegate, T data) => eventDelegate?.Invoke(data);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? eventDelegate, T1 data1, T2 data2) =>
        eventDelegate?.Invoke(data1, data2);

    public static bool IsEmpty(this IContent? content) => content is EmptyContent;

    public static bool IsReward(this IContent content) =>
        content.Type is BallModel.RandomRewardType or BallModel.SpecialRewardType or BallModel.GoldenRewardType;

    public static bool IsBall(this BallModel model) => model.Type == BallModel.BallType;

    public static bool CanMove(this BallModel model) => model.Type is BallModel.EmptyType or BallModel.BallType;

    public static bool CanMerge(this BallModel a, BallModel b) =>
        a.IsBall() && b.IsBall() && a.Level == b.Level && !a.IsPaired && !b.IsPaired;

    /// <summary>Whether the save holds a content, this or another, for the model's cell.</summary>
    public static bool IsSaved(this BallModel model) => PlayerData.Instance.Balls.Any(saved => saved.Id == model.Id);

    /// <summary>The cheapest ball still worth buying, which the buy button and the hints offer.</summary>
    public static ShopBall GetLowestViableBall(this ShopBallCollection collection) =>
        collection.Balls[Math.Max(PlayerData.Instance.HighestBall - ViableLevels, 0)];

    /// <summary>Stops what runs under the key, or else the routine under its own default key.</summary>
    public static void StopCoroutineSafe(this IEnumerator<Wait>? routine, string key = "")
    {
        if (!string.IsNullOrEmpty(key) && CoroutineController.IsCoroutineRunning(key))
            CoroutineController.StopCoroutine(key);
        else
            CoroutineController.StopCoroutine(routine);
    }

    /// <summary>Whether two rectangles overlap, each taken to have its corner at its object's position.</summary>
    public static bool IsOverlapping(this SceneObject a, SceneObject b)
    {
        var gap = b.Position - a.Position;
        return gap.X < a.Size.X && gap.Y < a.Size.Y && -gap.X < b.Size.X && -gap.Y < b.Size.Y;
    }
}
