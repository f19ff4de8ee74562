using SkiaSharp;

namespace Sferix.Engine;

/// <summary>
/// Plays a clip in real time, stretched over a texture that a <see cref="RawImage"/> shows. It prepares also while its object
/// is inactive; disabling or deactivating it takes it back to the first picture.
/// </summary>
public sealed class VideoPlayer : Behaviour, ITextureSource
{
    private IClipReader? _reader;
    private Routine? _preparation;
    private int _picture;

    /// <summary>Raised in a later frame than the call of <see cref="Prepare"/>.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised with the reason when the clip cannot be played.</summary>
    public event Action<VideoPlayer, string>? Failed;

    /// <summary>The program that decodes videos.</summary>
    public static string Decoder { get; set; } = "ffmpeg";

    /// <summary>Setting it stops the player, which then has to prepare anew.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            Unload();
            field = value;
        }
    }

    public RenderTexture? TargetTexture { get; set => RenderTexture.Retarget(this, ref field, value); }

    /// <summary>Set this before playing.</summary>
    public bool IsLooping { get; set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    int? ITextureSource.State => IsPrepared ? _picture : null;

    bool ITextureSource.FollowsShownSize => true;

    /// <summary>Gets the first picture ready. Each call leads to a report, unless a preparation is already under way.</summary>
    public void Prepare()
    {
        if (_preparation is not { IsRunning: true })
            _preparation = Routines.Start(Preparation());
    }

    /// <summary>Starts or goes on, preparing first if need be.</summary>
    public void Play()
    {
        if (!IsPrepared)
            Prepare();
        else if (_reader is { HasEnded: true })
            Rewind();

        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Pauses and goes back to the first picture. The clip stays prepared.</summary>
    public void Stop()
    {
        Pause();
        Rewind();
    }

    void ITextureSource.Draw(Painter painter)
    {
        if (_reader is null)
            return;

        SKSize size = _reader.Size;
        painter.Canvas.Save();
        painter.Canvas.Scale(painter.Viewport.Width / size.Width, painter.Viewport.Height / size.Height);
        _reader.Draw(painter.Canvas);
        painter.Canvas.Restore();
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || !IsPrepared || _reader is null)
            return;

        try
        {
            if (_reader.Advance(Time.RealDelta, IsLooping))
                _picture++;

            IsPlaying = !_reader.HasEnded;
        }
        catch (IOException exception)
        {
            Fail(exception.Message);
        }
    }

    protected internal override void OnDisable() => Rewind();

    /// <summary>Stands in for the destruction hook, which a player that has never been active does not get.</summary>
    internal override void DestroyNow()
    {
        base.DestroyNow();
        Unload();
    }

    private IEnumerator<Wait> Preparation()
    {
        yield return Wait.Until(() => IsPrepared || TryPrepare());

        // The routine ends first, so that a handler can prepare again.
        _preparation?.Stop();
        IsPrepared = true;
        _picture++;
        Prepared?.Invoke(this);
    }

    private bool TryPrepare()
    {
        try
        {
            _reader ??= Clip?.Open() ?? throw new IOException("The player has no clip.");
            return _reader.TryPrepare();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail(exception.Message);
            return false;
        }
    }

    private void Fail(string reason)
    {
        Unload();
        Log.Warning($"The video \"{Clip}\" cannot be played. {reason}");
        Failed?.Invoke(this, reason);
    }

    private void Rewind()
    {
        if (!IsPrepared)
            return;

        _reader?.Rewind();
        _picture++;
    }

    private void Unload()
    {
        _preparation?.Stop();
        _reader?.Dispose();
        (_reader, IsPrepared, IsPlaying) = (null, false, false);
    }
}
