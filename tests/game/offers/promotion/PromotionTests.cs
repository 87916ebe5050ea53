/*
 * Follows promoted games from the served list through the cache to the overlay that plays them.
 * PromoRig serves the clips, holds the list, the cache folder and the device, and starts games, so
 * a test can start twice on one cache to check what a later start keeps. ShowsFixed asks for an
 * overlay, CachedFiles reads the disk, and HasDecoder looks for the separate ffmpeg process, which
 * ends some time after its overlay. Conditions that depend on a thread or process are therefore
 * waited for, not asserted at once.
 */
using System.Diagnostics;
using TavrelSDK.CrossPromotion;

namespace Quorvane.Tests;

public sealed class PromotionTests : IDisposable
{
    private readonly PromoRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_listed_game_is_downloaded_played_and_tapped_until_its_budget_is_spent()
    {
        // The ampersand and the slash would break a query string, so this name shows that the link
        // escapes them, as %26 and %2F, while the report keeps them raw.
        _rig.List(Game("Diver", package: "a&b/c"));
        using var game = _rig.Start();
        Assert.Equal(["Fixed/Diver.mp4", "Float/Diver.mp4", "quorvane.cnf"], CachedFiles());
        Assert.False(game.Shows<VideoController>());

        game.Dialogs.DialogGiftCode.Show();
        var promo = PromoRig.Show(game, PromoType.Fixed);
        var content = (Element)promo.Node.Children[0];
        // 880 by 495 is the 16:9 shape of the clip, and the picture is 12 smaller each way, which
        // leaves a frame of 6 on each side.
        Assert.Equal((new Vector2(880, 495), new Vector2(868, 483)), (content.Size, promo.rawImage.Element.Size));
        var picture = (Bitmap)promo.rawImage.Picture!;
        // A copy is needed because the player goes on writing into the same picture.
        var earlier = picture.Pixels.ToArray();
        game.WaitForNetwork(() => !picture.Pixels.SequenceEqual(earlier));
        game.WaitForNetwork(() => picture.Version > 2 * IVideo.FramesPerSecond, "the clip to loop");

        game.Tap(content.Require<Button>());
        Assert.Equal(["https://store.invalid/app?id=a%26b%2Fc"], _rig.Device.OpenedUrls);
        Assert.Equal([("application", "a&b/c"), ("campaign", "cross_promotion_fixed_ads")], game.Reports.Events[^1].Parameters);
        game.Tap(content.GetInChildren<CloseButton>()!);
        game.WaitForNetwork(() => !HasDecoder());
        Assert.False(ShowsFixed(game));

        // The request just before was refused although the budget was not spent, because too
        // little time had passed since the last showing. Another 301 seconds allow the second one.
        game.Time.Advance(TimeSpan.FromSeconds(301));
        game.Tap(PromoRig.Show(game, PromoType.Fixed).Node.Require<CloseButton>());
        // The waiting time is over again, so this refusal can come from the budget alone: it was 2
        // and two showings have used it up.
        game.Time.Advance(TimeSpan.FromSeconds(301));
        Assert.False(ShowsFixed(game));
        Assert.Equal(0, CacheController.GetCachePromoInfos().Single().MaxNumberToShow);
    }

    [Fact]
    public void A_floating_promotion_spends_nothing_and_its_decoder_ends_when_it_is_hidden_and_with_the_game()
    {
        _rig.List(Game("Diver"));
        using (var game = _rig.Start())
        {
            PromoRig.Show(game, PromoType.Float);
            game.Tap(game.Find<PlayButton>());
            Assert.Contains(("campaign", "cross_promotion_float_ads"), game.Reports.Events[^1].Parameters);
            game.Find<PromoTest>().HideFloat();
            game.WaitForNetwork(() => !HasDecoder());

            Assert.Equal("Diver", PromoRig.Show(game, PromoType.Float).gameName!.Text);
            // Still 2 after two floating showings, whereas each fixed one takes 1.
            Assert.Equal((2, true), (CacheController.GetCachePromoInfos().Single().MaxNumberToShow, HasDecoder()));
        }

        // The game is already disposed and cannot run the wait, so the test polls for the end of
        // the process itself.
        Assert.True(SpinWait.SpinUntil(() => !HasDecoder(), TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void Later_starts_fetch_only_what_is_missing_or_new_and_forget_installed_games()
    {
        var (kept, renewed, installed) = (Game("Kept"), Game("Renewed"), Game("Installed"));
        _rig.List(kept, renewed, installed);
        // The first start fills the cache and ends; what follows then changes the disk, the device
        // and the list between two starts.
        _rig.Start().Dispose();
        File.Delete(Path.Combine(_rig.Cache, "Float/Kept.mp4"));
        _rig.Device.InstalledApps.Add(installed.PackageName);
        (kept.MaxNumberToShow, kept.VideoFixedUrl) = (9, _rig.UrlOf("missing.mp4"));
        (renewed.MaxNumberToShow, renewed.Version, renewed.VideoFloatUrl) = (9, "2", "");
        _rig.List(kept, renewed, installed);

        using var game = _rig.Start();

        Assert.True(CrossPromoFlag.Current.ReadyToShowPromo);
        var cached = CacheController.GetCachePromoInfos().OrderBy(entry => entry.Name);
        // Kept has its old version, so its stored budget of 2 outlives the listed 9, and its
        // broken new address does no harm because the fixed video is still cached. Renewed has a
        // new version and takes over the 9 and the loss of its floating video.
        Assert.Equal([("Kept", 2), ("Renewed", 9)], cached.Select(entry => (entry.Name, entry.MaxNumberToShow)));
        Assert.Equal(
            ["Fixed/Kept.mp4", "Fixed/Renewed.mp4", "Float/Kept.mp4", "quorvane.cnf"],
            CachedFiles().Where(file => !file.Contains("Installed")));
    }

    [Fact]
    public void Neither_the_server_nor_the_list_file_can_lead_out_of_the_cache()
    {
        var outside = Path.Combine(_rig.Folder, "outside.mp4");
        File.WriteAllText(outside, "precious");
        // The name climbs out of the folder if it is used as a path, and the two lines below try a
        // cache path and a file address that point at the outside file.
        var (climber, local) = (Game("../../../outside"), Game("Local"));
        (climber.VideoFloatUrl, climber.VideoFloatCache) = ("", outside);
        (local.VideoFixedUrl, local.VideoFloatUrl) = ($"file://{outside}", "");
        _rig.List(climber, local);
        _rig.Start().Dispose();
        // Now the cache's own list names the outside file as an old video of this game, and the
        // new version gives the game a reason to replace that video. The file must survive this
        // too.
        File.WriteAllText(Path.Combine(_rig.Cache, "quorvane.cnf"), JsonHelper.ToJson([climber]));
        climber.Version = "2";
        _rig.List(climber, local);

        using var game = _rig.Start();

        Assert.True(CrossPromoFlag.Current.ReadyToShowPromo);
        // The slashes of the name are escaped to %2F, so the whole name stays one file inside
        // Fixed.
        Assert.Equal(["Fixed/..%2F..%2F..%2Foutside.mp4", "quorvane.cnf"], CachedFiles());
        Assert.Equal("precious", File.ReadAllText(outside));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"Videos": []}""")]
    [InlineData("""{"Videos": [null, {"Name": null, "VideoFixedUrl": null}]}""")]
    [InlineData("""{"Videos": [{"Name": "A", "MaxNumberToShow": 1, "VideoFixedUrl": "SERVER/missing.mp4"}]}""")]
    [InlineData("""{"Videos": [{"Name": "A", "MaxNumberToShow": 1, "VideoFixedUrl": "SERVER/playlist.mp4"}]}""")]
    [InlineData("""{"Videos": [{"Name": "A", "MaxNumberToShow": 1, "VideoFixedUrl": "SERVER/cut.mp4"}]}""")]
    [InlineData("""{"Videos": [{"Name": "A", "MaxNumberToShow": 1, "VideoFixedUrl": "SERVER/frameless.mp4"}]}""")]
    public void A_bad_list_or_video_gives_no_promotion_and_leaves_no_file(string list)
    {
        var clip = Path.Combine(_rig.Served, Path.GetFileName(_rig.AddClip()));
        // A playlist under a video's name that refers to a playable clip on the local disk; a
        // decoder that followed it would show a promotion.
        string[] playlist = ["#EXTM3U", "#EXT-X-TARGETDURATION:1", "#EXTINF:1,", clip, "#EXT-X-ENDLIST"];
        File.WriteAllLines(Path.Combine(_rig.Served, "playlist.mp4"), playlist);
        var bytes = File.ReadAllBytes(clip);
        File.WriteAllBytes(Path.Combine(_rig.Served, "cut.mp4"), bytes[..^2000]);
        // Cuts right after the four letters of the mdat tag, so the file describes a video but
        // carries no frame of it.
        File.WriteAllBytes(Path.Combine(_rig.Served, "frameless.mp4"), bytes[..(bytes.AsSpan().IndexOf("mdat"u8) + 4)]);
        _rig.List(list.Replace("SERVER/", _rig.UrlOf("")));

        using var game = _rig.Start();

        Assert.False(ShowsFixed(game));
        Assert.Empty(CachedFiles());
    }

    [Fact]
    public void A_cached_video_that_has_gone_bad_leaves_no_overlay_and_is_dropped()
    {
        _rig.List(Game("Diver"));
        using var game = _rig.Start();
        // The file is spoiled after the start, so the checks made while downloading have passed
        // and the fault appears only in playback.
        File.WriteAllText(Path.Combine(_rig.Cache, "Fixed/Diver.mp4"), "rot");

        Assert.True(ShowsFixed(game));
        game.WaitForNetwork(() => !game.Shows<VideoController>());

        Assert.DoesNotContain("Fixed/Diver.mp4", CachedFiles());
    }

    [Fact]
    public void Of_two_requests_during_the_downloads_one_is_shown_after_them_and_fits_a_landscape_screen()
    {
        var tall = Game("Tall");
        tall.VideoFixedUrl = _rig.AddClip("testsrc=size=90x320");
        _rig.List(tall);
        using var game = _rig.Start(new GameSetup { ScreenPixels = new Vector2(1280, 720) });
        CrossPromoFlag.Current.IsDownloading = true;
        // The second request is made only because the first returns false, as || stops at true.
        // Both are refused but remembered.
        Assert.False(ShowsFixed(game) || ShowsFixed(game));

        CrossPromoFlag.Current.IsDownloading = false;
        game.WaitForNetwork(() => game.Shows<CloseButton>() && game.Find<VideoPlayer>().IsPlaying);
        game.Wait(0.5f);

        // One of two showings is used, so the two waiting requests led to a single overlay, and
        // closing it must not bring up another.
        Assert.Equal(1, CacheController.GetCachePromoInfos().Single().MaxNumberToShow);
        Assert.Equal(1080, game.Find<PromoController>().Element.Height, 0.1);
        game.Tap(game.Find<VideoController>().Node.Children[0].GetInChildren<CloseButton>()!);
        Assert.False(game.Shows<VideoController>());
    }

    [Fact]
    public void Without_a_decoder_nothing_is_fetched_or_shown()
    {
        using var game = GameRun.AtHome();

        game.Find<PromoTest>().ShowFloat();

        Assert.False(ShowsFixed(game));
        Assert.DoesNotContain(game.Web.Requests, request => request.Url.Contains("promo-config"));
    }

    /// <summary>
    /// Not a plain query: when the overlay appears, a showing is taken from the budget and the
    /// waiting time starts again.
    /// </summary>
    private static bool ShowsFixed(GameRun game)
    {
        game.Find<PromoTest>().ShowFixed();
        return game.Shows<VideoController>();
    }

    private CrossGameItem Game(string name, string? package = null) => PromoRig.Game(name, package ?? name, _rig.AddClip());

    private string[] CachedFiles()
    {
        var files = Directory.CreateDirectory(_rig.Cache).GetFiles("*", SearchOption.AllDirectories);
        return [.. files.Select(file => Path.GetRelativePath(_rig.Cache, file.FullName)).Order()];
    }

    /// <summary>
    /// Finds this test's decoder by the cache path in its command line, which tells it apart from
    /// other ffmpeg processes. It reads /proc and so needs Linux. A process can end between being
    /// listed and being read; the IOException then means that it is gone.
    /// </summary>
    private bool HasDecoder() => Process.GetProcessesByName("ffmpeg").Any(process =>
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Contains(_rig.Cache);
        }
        catch (IOException)
        {
            return false;
        }
    });
}
