/*
 * Brings the cached videos up to date once, starting as soon as the component is created. The
 * fetched list becomes the games on offer, CacheController compares it with the cache, and one
 * DownloadUtils batch fetches what is missing, reporting back through the callbacks set here.
 * Those callbacks settle ReadyToShowPromo and destroy the node, which cancels whatever is still
 * arriving.
 */
using Microsoft.Extensions.Logging;
using TavrelSDK.Singleton;

namespace TavrelSDK.CrossPromotion;

/// <summary>Brings the cache up to date with the server's list and then removes itself, which ends any download still running.</summary>
public sealed class PromoDownloadController : TRSDK_PersistentSingleton<PromoDownloadController>
{
    private readonly CancellationTokenSource _downloads = new();

    private static CrossPromoFlag Flags => CrossPromoFlag.Current;

    protected override void OnCreate()
    {
        base.OnCreate();
        Run(DownloadUtils.DownloadConfig(OnLoadConfigSuccess, OnLoadConfigError));
    }

    protected override void OnDestroy()
    {
        // PromoController's routines wait while this flag is set, so it is cleared here too, in
        // case the node goes before the batch ends.
        Flags.IsDownloading = false;
        _downloads.Cancel();
    }

    private void OnLoadConfigSuccess(List<CrossGameItem> items)
    {
        TRSDK.CrossPromotion.CrossGameItems = items;
        CheckToDownloadVideo();
    }

    private void OnLoadConfigError() => Node.Destroy();

    private void CheckToDownloadVideo()
    {
        if (Flags.IsDownloading)
        {
            return;
        }

        Flags.NoInternet = TRSDK.CrossPromotion.CrossGameItems is null or [];
        if (Flags.NoInternet)
        {
            return;
        }

        if (CacheController.CompareToGetNewPromo() is { Count: > 0 } batch)
        {
            StartDownloadVideos(batch);
        }
        else
        {
            DownloadAllVideoSuccess();
        }
    }

    private void StartDownloadVideos(List<CrossGameItem> batch)
    {
        Flags.IsDownloading = true;
        // Leftovers go before the batch starts, since its own downloads write unfinished files as
        // well.
        CacheController.DeleteUnfinished();
        var downloads = new DownloadUtils(batch, _downloads.Token)
        {
            OnBatchSuccess = DownloadAllVideoSuccess,
            OnBatchError = DownloadAllVideoError,
            OnNetworkError = NetworkError,
            OnHttpError = HttpError,
            OnDiskFull = DiskFull,
        };
        // Starts one routine per missing video: a game with two addresses and nothing cached gets
        // two. DownloadUtils counts the same total to know when the batch is over.
        batch.ForEach(item => item.MissingVideos().ForEach(kind => Run(downloads.DownloadVideo(kind, item))));
    }

    private void NetworkError()
    {
        // Videos cached earlier can still be shown after a failed batch, so one remaining entry is
        // enough.
        Flags.ReadyToShowPromo = CacheController.GetCachePromoInfos().Count > 0;
        Finish();
    }

    private void HttpError() => Finish();

    /// <summary>What is cached is still shown; the videos that are missing wait for a run that finds room.</summary>
    private void DiskFull(string cause)
    {
        Engine.Current.Log.LogWarning("The promotion videos stop for this run, as the disk is full: {Cause}", cause);
        NetworkError();
    }

    private void DownloadAllVideoSuccess()
    {
        Flags.ReadyToShowPromo = true;
        Finish();
    }

    private void DownloadAllVideoError() => Finish();

    private void Finish()
    {
        Flags.IsDownloading = false;
        Node.Destroy();
    }
}
