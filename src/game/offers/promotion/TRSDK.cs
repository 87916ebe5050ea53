/*
 * Starts the promotion client and chooses which cached game to show. InitCrossPromotion tidies the
 * cache and creates the downloader; ShowFixedPromo later picks at random from the cached list,
 * passing over games with a record in PromoLastShows. The float and hide calls act on a canvas
 * found by name and do nothing when there is none. The received list and the show records live in
 * the current engine's state, not in static fields.
 */
using Microsoft.Extensions.Logging;

namespace TavrelSDK.CrossPromotion;

/// <summary>The publisher's services, as the game calls them.</summary>
public static class TRSDK
{
    /// <summary>Shows short videos of the publisher's other games.</summary>
    public static class CrossPromotion
    {
        public const string DownloaderName = "[PromoDownloader]";
        /// <summary>
        /// GetPromoController finds the canvas by this name, so the created node has to bear it.
        /// </summary>
        public const string CanvasName = "KestoryPromoCanvas";

        /// <summary>The list last received from the server.</summary>
        public static List<CrossGameItem>? CrossGameItems
        {
            get => Engine.Current.State<RunState>().Received;
            set => Engine.Current.State<RunState>().Received = value;
        }

        /// <summary>The games that have to wait for their next fixed show.</summary>
        public static List<PromoLastShow> PromoLastShows => Engine.Current.State<RunState>().LastShows;

        /// <summary>Starts to fetch the list and its videos, unless this machine could not play them.</summary>
        public static void InitCrossPromotion()
        {
            if (Engine.Current.Setup.Services.Find<IVideoDecoder>() is null)
            {
                return;
            }

            CacheController.RemoveGameDownloaded();
            // Makes a repeated start replace the downloader instead of adding a second one.
            FindObject(DownloaderName)?.Destroy();
            Node.Create(DownloaderName).Add<PromoDownloadController>();
        }

        /// <summary>Shows one of the games that have shows left and whose capping has passed.</summary>
        public static void ShowFixedPromo()
        {
            // Expired records go first, so their games can be candidates again. With a Capping of
            // 60, a record is dropped after more than 60 seconds, not at exactly 60.
            PromoLastShows.RemoveAll(record => (Clock.Now - record.LastShow).TotalSeconds > record.GameItem.Capping);
            var candidates = CacheController.GetCachePromoInfos()
                .FindAll(item => item is { MaxNumberToShow: > 0, VideoFixedUrl: not "" } && !IsLastShow(item));
            if (candidates.Count == 0)
            {
                Engine.Current.Log.LogDebug("Have Not Fixed Promo Available To Show");
                return;
            }

            var pick = Chance.Pick(candidates);
            // Blocks this game from the next picks. NoteShown replaces the record with one that
            // carries the time of the show.
            PromoLastShows.Add(new PromoLastShow(pick));
            PromoCanvasCreator.Initiate().Require<PromoController>().ShowFixedPromo(pick);
        }

        /// <summary>
        /// Compares package names because the cached list is read anew for each show, so its items
        /// are not the recorded instances.
        /// </summary>
        public static bool IsLastShow(CrossGameItem item) =>
            PromoLastShows.Exists(record => record.GameItem.PackageName == item.PackageName);

        public static void CanShowFixedPromo(bool canShow) => CrossPromoFlag.Current.ShowFixedPromo = canShow;

        public static PromoController? GetPromoController()
        {
            var controller = FindObject(CanvasName)?.Get<PromoController>();
            if (controller is null)
            {
                Engine.Current.Log.LogDebug("Promo Canvas not initial");
            }

            return controller;
        }

        public static void ShowFloatPromo() => GetPromoController()?.ShowFloatPromo();

        public static void HideFixedPromo() => GetPromoController()?.ShowChildByType(PromoType.Fixed, false);

        public static void HideFloatPromo() => GetPromoController()?.ShowChildByType(PromoType.Float, false);

        /// <summary>Starts a game's capping.</summary>
        internal static void NoteShown(CrossGameItem item)
        {
            // Keeps a single record per package, so the capping counts from the latest show.
            PromoLastShows.RemoveAll(record => record.GameItem.PackageName == item.PackageName);
            PromoLastShows.Add(new PromoLastShow(item, Clock.Now));
        }

        internal static Node? FindObject(string name) => Scenes.Objects.FirstOrDefault(node => node.Name == name);

        private sealed class RunState
        {
            public List<CrossGameItem>? Received { get; set; }

            public List<PromoLastShow> LastShows { get; } = [];
        }
    }
}
