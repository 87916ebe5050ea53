namespace TavrelSDK.CrossPromotion;

/// <summary>Fetches the list of games, and one batch of their videos.</summary>
public sealed class DownloadUtils(List<CrossGameItem> batch, CancellationToken cancel)
{
    private readonly VideoFetcher _fetcher = new(Engine.Current.Service<IDownloader>(), Engine.Current.Service<IVideoDecoder>(), cancel);
    private readonly HashSet<CrossGameItem> _videoDownloaded = [];
    private readonly HashSet<CrossGameItem> _videoDownloadError = [];

    public static string ConfigUrl => Engine.Current.Service<ServiceAddresses>().PromoConfigUrl;

    public required Action OnBatchSuccess { get; init; }

    public required Action OnBatchError { get; init; }

    /// <summary>A video did not arrive whole, or was no video.</summary>
    public required Action OnNetworkError { get; init; }

    public required Action OnHttpError { get; init; }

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

    public Routine DownloadVideo(PromoType kind, CrossGameItem item)
    {
        var request = _fetcher.FetchAsync(item.UrlOf(kind), CacheController.VideoPath(kind, item));
        yield return Wait.For(request);
        if (request.Result.Succeeded)
        {
            CacheController.RecordVideo(kind, item);
            _videoDownloaded.Add(item);
            if (_videoDownloaded.Count + _videoDownloadError.Count == batch.Count && _videoDownloaded.All(IsComplete))
            {
                OnBatchSuccess();
            }
        }
        else
        {
            new OutsideService("promotion videos", item.UrlOf(kind)).Accepts(request.Result);
            (request.Result.IsHttpError ? OnHttpError : OnNetworkError)();
            _videoDownloadError.Add(item);
        }

        if (_videoDownloadError.Count == batch.Count)
        {
            OnBatchError();
        }
    }

    private static bool IsComplete(CrossGameItem item) => item.MissingVideos().Count == 0;

    private static CrossGameItem WithWebAddressesOnly(CrossGameItem item)
    {
        item.VideoFixedUrl = WebAddress.IsHttp(item.VideoFixedUrl) ? item.VideoFixedUrl : "";
        item.VideoFloatUrl = WebAddress.IsHttp(item.VideoFloatUrl) ? item.VideoFloatUrl : "";
        return item;
    }
}
