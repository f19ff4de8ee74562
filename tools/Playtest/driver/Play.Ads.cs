using Sferix.Sandbox;

namespace Sferix.Playtest;

// What a player does with ads. Each verb waits for its ad to come up, and returns once the game has heard the end.
internal sealed partial class Play
{
    /// <summary>Waits until a video is loaded, so that the next request shows it at once.</summary>
    public void WaitForVideo()
    {
        WaitUntil(() => ZolAd.IsRewardedVideoReady, within: 10);
        Frames.Run();
    }

    /// <summary>Watches the video that was asked for to its end.</summary>
    public void WatchVideo()
    {
        var video = AwaitAd<VideoAd>();
        WaitUntil(() => video.IsCompleted, within: VideoAd.Seconds + 1);
        Click("VideoAd/Collect reward");
    }

    /// <summary>Closes the video that was asked for before its end.</summary>
    public void AbortVideo() => Click($"{AwaitAd<VideoAd>().Name}/Close");

    /// <summary>Closes the interstitial or the offer wall.</summary>
    public void DismissAd() => Click($"{AwaitAd<FullScreenAd>().Name}/Close");

    private T AwaitAd<T>() where T : FullScreenAd
    {
        WaitUntil(Has<T>, within: 6, what: $"a {typeof(T).Name}");
        return Find<T>();
    }
}
