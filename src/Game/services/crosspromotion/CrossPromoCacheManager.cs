namespace Zolvarin.Plugins.ZolGameMaster.CrossPromotion;

/// <summary>Keeps the promotions and their videos from one session to the next, so that a video is fetched once.</summary>
internal static class CrossPromoCacheManager
{
    public const string InfoKey = "CachedCrossPromotions";
    public const string CacheFolderName = "ZolCrossPromo";
    public const string RecycleFolderName = "Recycle";

    private static readonly ZolLog Log = new(nameof(CrossPromoCacheManager), DebugLevels.Warning);

    private static CrossPromotionCacheInfo _cachedCrossPromotionsInfo = new();

    private static ZolCache Cache => ZolCache.Instance;

    public static void Initialize()
    {
        Cache.DeleteDirectory(RecycleFolderName);
        Log.Info("Cleared unused cross promotion cache directory");
        _cachedCrossPromotionsInfo = GetInfo();
        Log.Info("Cross Promotion Cache Manager initialized!");
    }

    /// <summary>The stored index; an empty one when there is none or it cannot be read.</summary>
    public static CrossPromotionCacheInfo GetInfo() =>
        SavedValue.TryRead<CrossPromotionCacheInfo>(InfoKey, ReadInfo, out var info) ? info : new();

    public static void SaveInfo() => Preferences.SetString(InfoKey, Json.Write(_cachedCrossPromotionsInfo));

    public static CrossPromotionData? GetCachedPromo(string promotionId) =>
        _cachedCrossPromotionsInfo.Promotions.Find(promotion => promotion.Id == promotionId);

    /// <summary>Hands back the stored record of a known promotion, and calls back even without a video.</summary>
    public static IEnumerator<Wait> CacheCrossPromotion(CrossPromotionData crossPromo, Action<CrossPromotionData>? onComplete)
    {
        var record = GetCachedPromo(crossPromo.Id);
        if (record is null && FileNameOf(crossPromo.Id, crossPromo.VideoUrl) is not null)
            _cachedCrossPromotionsInfo.Promotions.Add(crossPromo);

        // The system may clear the cache folder at any time.
        record ??= crossPromo;
        if (record.VideoUrl != crossPromo.VideoUrl || !File.Exists(record.CachedVideoLocalPath))
            yield return Wait.For(DownloadAndCacheCrossPromoVideo(record, crossPromo.VideoUrl));

        onComplete?.Invoke(record);
    }

    /// <param name="videoUrl">The record takes it over only with the file, so that the two always agree.</param>
    public static IEnumerator<Wait> DownloadAndCacheCrossPromoVideo(CrossPromotionData data, string videoUrl)
    {
        if (FileNameOf(data.Id, videoUrl) is not { } fileName)
        {
            Log.Warning($"The promotion \"{data.Id}\" is not cached, because its id does not make a plain file name.");
            yield break;
        }

        var request = Http.Get(videoUrl);
        yield return Wait.For(request);

        if (request.StatusCode != 200)
        {
            Log.Warning($"Status: {request.StatusCode} - {request.Error}");
            yield break;
        }

        // The old file may be playing, so it is only put aside until the next launch.
        Cache.CreateCacheIfNotExist(CacheFolderName);
        if (Cache.DoesFileExist(CacheFolderName, fileName))
            Cache.MoveFile(CacheFolderName, fileName, RecycleFolderName, Guid.NewGuid().ToString());

        data.VideoUrl = videoUrl;
        data.CachedVideoLocalPath = Cache.WriteFile(CacheFolderName, fileName, request.Bytes);
        SaveInfo();
    }

    private static bool ReadInfo(string key, out CrossPromotionCacheInfo info)
    {
        info = null!;
        return Preferences.TryGetString(key, out var text) && Json.TryRead(text, out info!);
    }

    /// <summary>Null when what the server sent would name anything but one file in the folder, on any system.</summary>
    private static string? FileNameOf(string id, string videoUrl)
    {
        var extension = Uri.TryCreate(videoUrl, UriKind.Absolute, out var address) ? Path.GetExtension(address.AbsolutePath) : "";
        var name = id + extension;
        return name is "" or "." or ".." || name.Any(static each => char.IsControl(each) || @"/\:".Contains(each)) ? null : name;
    }
}
