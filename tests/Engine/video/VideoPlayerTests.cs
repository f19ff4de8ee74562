/*
 * Checks the video player with animations, with encoded videos and with things that are neither.
 * The constructor ties the player to an image that is not yet in the scene and counts its events.
 * Prepare loads a clip, waits for the outcome and only then adds the image, after which the tests
 * play it and read the colour from a captured screen. Clips that must fail go through
 * AssertNeverPrepares, which also checks the log.
 */
using SkiaSharp;

namespace Sferix.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    /// <summary>
    /// Lasts one second, red in the first half and blue in the second, and the waits in the tests
    /// count on that. It opens with a blank line, so its first character is not the brace.
    /// </summary>
    private const string RedThenBlue =
        """

        {"v":"5.7.0","fr":30,"ip":30,"op":60,"w":40,"h":10,"layers":[
        {"ty":1,"ip":30,"op":45,"st":0,"ks":{},"sw":40,"sh":10,"sc":"#ff0000"},
        {"ty":1,"ip":45,"op":60,"st":0,"ks":{},"sw":40,"sh":10,"sc":"#0000ff"}]}
        """;

    private readonly TemporaryFolder _folder = new();
    private readonly VideoPlayer _player = new() { TargetTexture = new(360, 480) };
    private readonly RawImage _image;
    private int _prepared;
    private int _failed;

    public VideoPlayerTests()
    {
        _image = new RawImage(_player.TargetTexture) { _player };
        _player.Prepared += _ => _prepared++;
        _player.Failed += (_, _) => _failed++;
    }

    public void Dispose()
    {
        // Quitting ends a decoder that may still be running on a file in the folder, so it comes
        // before the folder goes.
        Application.Quit();
        _folder.Dispose();
    }

    [GameFact]
    public void An_animation_is_told_by_its_content_and_plays_pauses_loops_stops_and_ends_in_real_time()
    {
        // With game time stopped, the clip can move only by real time.
        Time.Scale = 0;
        _player.IsLooping = true;
        // The name says video and the content is an animation, so the name cannot be what decides.
        Prepare(Write("clip.mp4", RedThenBlue));
        Assert.Equal("red", Shown());

        _player.Play();
        Assert.Equal("blue", ShownAfter(0.6));
        _player.Pause();
        Assert.Equal("blue", ShownAfter(0.6));
        _player.Play();
        // The pause did not count: 0.6 + 0.6 is 0.2 into the second round, which is red, and 0.5
        // more reaches blue at 0.7.
        Assert.Equal("red", ShownAfter(0.6));
        Assert.Equal("blue", ShownAfter(0.5));
        _player.Stop();
        Assert.Equal("red", ShownAfter(0.6));

        _player.IsLooping = false;
        _player.Play();
        // Without looping the last picture stays and playing ends by itself. Playing again then
        // starts from the beginning.
        Assert.Equal(("blue", false), (ShownAfter(1.2), _player.IsPlaying));
        _player.Play();
        Assert.Equal("red", ShownAfter(0.1));
        Assert.Equal((1, 0), (_prepared, _failed));
    }

    [GameTheory]
    [InlineData("landing-a")]
    [InlineData("landing-b")]
    [InlineData("promotion")]
    public void The_games_own_clips_play_and_move(string name)
    {
        Assets.Mount(typeof(ZolLog).Assembly);
        Assets.Mount(typeof(Sandbox.SandboxServices).Assembly);
        World.Root.Add(_image);
        _player.Clip = VideoClip.FromAsset($"clips/{name}.json");
        _player.Play();
        Frames.Run();
        using var first = Renderer.Capture(54, 96);
        Frames.Wait(seconds: 0.7);
        using var later = Renderer.Capture(54, 96);

        // The arrays are compared by content, so the picture must have changed within 0.7 seconds.
        Assert.NotEqual(first.Bytes, later.Bytes);
    }

    [FfmpegFact]
    public void An_encoded_video_keeps_to_the_clock_loops_and_ends()
    {
        _player.IsLooping = true;
        // The leading dash, the colon and the space could be misread on a command line, so the
        // path must reach the decoder as a plain file name.
        Prepare(Ffmpeg.MakeRedThenBlue(_folder["-odd: name"]));
        _player.Play();
        // The colour changes every half second. Each bound is 0.1 below that, so a late picture
        // passes and an early one fails.
        foreach (var (colour, earliest) in new[] { ("red", 0), ("blue", 0.4), ("red", 0.9), ("blue", 1.4) })
        {
            PlayUntil(() => Shown() == colour);
            Assert.True(Time.RealNow >= earliest);
        }

        _player.Stop();
        Assert.Equal("red", Shown());
        _player.IsLooping = false;
        _player.Play();
        PlayUntil(() => !_player.IsPlaying);
        Assert.Equal(("blue", 0), (Shown(), Ffmpeg.ProcessesOn(_folder.Path)));
    }

    [FfmpegFact]
    public void No_decoder_outlives_its_clip()
    {
        var path = Ffmpeg.MakeRedThenBlue(_folder["clip.mp4"]);
        // A looping clip does not end by itself, so a decoder that is gone was ended by the action
        // under test.
        _player.IsLooping = true;
        Prepare(path);
        Assert.Equal(0, Ffmpeg.ProcessesOn(path));

        Action[] endings =
            [_player.Stop, () => _image.SetActive(false), () => _player.Clip = VideoClip.FromFile(path), Application.Quit];
        foreach (var end in endings)
        {
            _image.SetActive(true);
            _player.Play();
            PlayUntil(() => Shown() == "blue");
            Assert.Equal(1, Ffmpeg.ProcessesOn(path));
            end();
            Assert.Equal(0, Ffmpeg.ProcessesOn(path));
        }
    }

    [GameFact]
    public void What_is_no_video_never_prepares_and_logs_one_line()
    {
        string?[] paths =
        [
            null, _folder["missing.mp4"], _folder.Path, "http://127.0.0.1:9/clip.mp4", Write("empty.mp4", ""),
            Write("page.txt", string.Concat(Enumerable.Repeat("Not found\n", 1000))), Write("error.json", """{"error":404}"""),
            Write("cut.json", RedThenBlue[..100]),
        ];
        Assert.All(paths, AssertNeverPrepares);
    }

    [FfmpegFact]
    public void A_playlist_cannot_point_the_decoder_at_another_file()
    {
        // This has to be a playable video: if the decoder followed the playlist, the clip would
        // prepare and the test would fail.
        Ffmpeg.MakeRedThenBlue(_folder["private.mp4"]);
        AssertNeverPrepares(Write("clip.mp4", "ffconcat version 1.0\nfile private.mp4\n"));
    }

    [GameFact]
    public void Without_a_decoder_an_encoded_video_never_prepares_and_the_log_says_why()
    {
        VideoPlayer.Decoder = "absent-decoder";
        // The content has to look like an encoded video, or the player would not get as far as
        // asking for a decoder.
        AssertNeverPrepares(Write("clip.mp4", "\0\0\0 ftypisom"));
        Assert.Contains("absent-decoder, which is not on the PATH", EngineLog.Lines.Single());
    }

    /// <summary>
    /// Runs a frame before each check, since the picture moves on only with the frames.
    /// </summary>
    private static void PlayUntil(Func<bool> condition) => Background.WaitUntil(() =>
    {
        Frames.Run();
        return condition();
    });

    private static string ShownAfter(double seconds)
    {
        Frames.Wait(seconds);
        return Shown();
    }

    /// <summary>The one colour that fills the screen from corner to corner.</summary>
    private static string Shown()
    {
        using var screen = Renderer.Capture(27, 48);
        // Samples two opposite corners, one pixel in from the edge, and fails if their colours
        // differ.
        return Assert.Single(new[] { screen.GetPixel(1, 1), screen.GetPixel(25, 46) }.Select(NameOf).Distinct());
    }

    /// <summary>
    /// The thresholds leave room for encoded colours that are not quite pure.
    /// </summary>
    private static string NameOf(SKColor color) => color.Red > 200 ? "red" : color.Blue > 200 ? "blue" : "neither";

    /// <summary>Prepares outside the scene, as a hidden panel does, and only then shows the picture.</summary>
    private void Prepare(string path)
    {
        _player.Clip = VideoClip.FromFile(path);
        _player.Prepare();
        // The event must not come from within the call. This also means that a test can use this
        // method only once.
        Assert.Equal(0, _prepared);
        // Failures end the wait too, so a broken clip fails at the next line and not by running
        // out of time.
        Background.WaitUntil(() => _prepared + _failed > 0);
        Assert.True(_player.IsPrepared);
        World.Root.Add(_image);
    }

    /// <summary>
    /// Expects one more failure and one more log line than before, so it can be called repeatedly
    /// as long as nothing else in the test logs.
    /// </summary>
    private void AssertNeverPrepares(string? path)
    {
        var failures = _failed + 1;
        _player.Clip = VideoClip.FromFile(path);
        _player.Play();
        Background.WaitUntil(() => _prepared > 0 || _failed == failures);
        // The extra frames give a second failure, a repeated log line or a late success the chance
        // to show.
        Frames.Run(10);
        Assert.Equal((0, failures, failures, false), (_prepared, _failed, EngineLog.Lines.Count(), _player.IsPlaying));
    }

    private string Write(string name, string content)
    {
        File.WriteAllText(_folder[name], content);
        return _folder[name];
    }
}
