namespace Zolvarin.Controllers;

/// <summary>The way for a screen to ask for a video and to hear its end, once.</summary>
/// <example><c>RewardedVideo.Request(RewardedVideoSource.DoubleSpeed, OnAdFinished);</c></example>
internal static class RewardedVideo
{
    private static Action<AdUserResult>? _ended;

    /// <summary>True from a request until its end.</summary>
    public static bool IsRequested => _ended is not null;

    /// <summary>Asks for a video. While a request is open another one is dropped, so a second click never pays twice.</summary>
    /// <param name="ended">Runs exactly once, at once if nothing is to be shown. Only a watched video earns the reward.</param>
    public static void Request(RewardedVideoSource source, Action<AdUserResult> ended)
    {
        if (IsRequested)
            return;

        _ended = ended;
        ZolAd.AdFinished += OnAdFinished;
        AdController.Instance.StartAd(AdFormat.RewardedVideo, source.ToString());
    }

    private static void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format != AdFormat.RewardedVideo || _ended is not { } ended)
            return;

        ZolAd.AdFinished -= OnAdFinished;
        _ended = null;
        ended(result);
    }
}
