namespace TavrelSDK.CrossPromotion;

/// <summary>Fetches the list of games, and one batch of their videos.</summary>
public sealed class DownloadUtils
{
    private readonly List<CrossGameItem> _batch;
    private readonly VideoFetcher _fetcher;
    private readonly HashSet<CrossGameItem> _videoDownloaded = [];
    private readonly HashSet<CrossGameItem> _videoDownloadError = [];
    private int _videosLeft;
    private bool _isOver;

    public DownloadUtils(List<CrossGameItem> batch, CancellationToken cancel)
    {
        var engine = Engine.Current;
        var disk = engine.Service<Storage>().Disk;
        var cachePath = CacheController.CachePath;
        var room = new CacheRoom(CacheController.BytesHeld(batch), () => disk.FreeBytes(cachePath));
        _fetcher = new VideoFetcher(engine.Service<IDownloader>(), engine.Service<IVideoDecoder>(), disk, room, cancel);
        (_batch, _videosLeft) = (batch, batch.Sum(item => item.MissingVideos().Count));
    }

    public static string ConfigUrl => Engine.Current.Service<ServiceAddresses>().PromoConfigUrl;

    public required Action OnBatchSuccess { get; init; }

    public required Action OnBatchError { get; init; }

    /// <summary>A video did not arrive whole, or was no video.</summary>
    public required Action OnNetworkError { get; init; }

    public required Action OnHttpError { get; init; }

    /// <summary>The disk refused a video, or has no room for one beside what the game keeps free; given the cause.</summary>
    public required Action<string> OnDiskFull { get; init; }

    /// <summary>Fetches this game's own list, or the default one if the server has none.</summary>
    public static Routine DownloadConfig(Action<List<CrossGameItem>> onSuccess, Action onError)
    {
        var web = Engine.Current.Service<IWeb>();
        var request = web.GetAsync(ConfigUrl + CacheController.ListName);
        yield return Wait.For(request);
        if (request.Result.IsHttpError)
        {
            request = web.GetAsync(ConfigUrl + "default.cnf");
            yield return Wait.For(request);
        }

        var list = new OutsideService("promotion list", ConfigUrl);
        if (list.Accepts(request.Result) && JsonHelper.FromJson(request.Result.Text) is { } items)
        {
            onSuccess([.. items.DistinctBy(item => item.Name).Select(WithWebAddressesOnly)]);
        }
        else
        {
            if (request.Result.Succeeded)
            {
                list.Unreadable("The reply is no list of games.");
            }

            onError();
        }
    }

    /// <summary>Fetches one video of a game. A video that does not fit in the cache is passed over; the batch goes on without it.</summary>
    public Routine DownloadVideo(PromoType kind, CrossGameItem item)
    {
        var request = _fetcher.FetchAsync(item.UrlOf(kind), CacheController.VideoPath(kind, item));
        yield return Wait.For(request);
        if (_isOver)
        {
            yield break;
        }

        _videosLeft--;
        var (outcome, reply) = request.Result;
        if (outcome == FetchOutcome.Cached)
        {
            CacheController.RecordVideo(kind, item);
            _videoDownloaded.Add(item);
        }
        else if (outcome == FetchOutcome.DiskFull)
        {
            _isOver = true;
            OnDiskFull(reply.Error ?? "");
        }
        else if (outcome == FetchOutcome.Failed)
        {
            // The error callbacks remove the downloader, which ends the other downloads.
            _isOver = true;
            new OutsideService("promotion videos", item.UrlOf(kind)).Accepts(reply);
            (reply.IsHttpError ? OnHttpError : OnNetworkError)();
            _videoDownloadError.Add(item);
            if (_videoDownloadError.Count == _batch.Count)
            {
                OnBatchError();
            }
        }

        if (!_isOver && _videosLeft == 0)
        {
            _isOver = true;
            OnBatchSuccess();
        }
    }

    private static CrossGameItem WithWebAddressesOnly(CrossGameItem item)
    {
        item.VideoFixedUrl = WebAddress.IsHttp(item.VideoFixedUrl) ? item.VideoFixedUrl : "";
        item.VideoFloatUrl = WebAddress.IsHttp(item.VideoFloatUrl) ? item.VideoFloatUrl : "";
        return item;
    }
}
