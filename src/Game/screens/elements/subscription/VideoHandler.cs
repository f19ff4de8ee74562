namespace Game.Scripts.Views.Elements;

/// <summary>Holds the clip behind the landing page, and prepares it early so that the page can open without delay.</summary>
internal sealed class VideoHandler : SingletonBehaviour<VideoHandler>
{
    private readonly LandingNames _landingNames = new();

    public required RawImage Image { get; init; }
    public required VideoPlayer Video { get; init; }
    public required VideoClipDictionary _videoClipDictionary { get; init; }

    /// <summary>Stays true after a preparation that failed.</summary>
    public bool IsPreparing { get; private set; }

    public void Prepare()
    {
        IsPreparing = true;
        Video.Prepare();
    }

    public void Open()
    {
        Image.SetActive(true);
        Video.Play();
    }

    public void Close()
    {
        Image.SetActive(false);
        Video.Stop();
    }

    protected override void OnCreate()
    {
        Video.Prepared += _ => IsPreparing = false;
        GameController.Instance.DoAfterInitialized(SetUp);
    }

    private void SetUp()
    {
        Video.Clip = _videoClipDictionary[_landingNames.Choose(ZolPlayerData.IsDeeplinkMode, _videoClipDictionary.ContainsKey)];
        if (!ZolPlayerData.IsVip)
            Prepare();
    }

    /// <summary>The clip for each landing name.</summary>
    internal sealed class VideoClipDictionary : SerializableDictionary<string, VideoClip>;
}
