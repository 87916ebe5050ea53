/*
 * Runs the promotion downloads against a FaultyDisk that watches or limits the cache folder. One
 * test lists far more video than the cache may hold and checks which files are kept, in which
 * order and how many downloads overlap. The other makes the disk run full and checks that the
 * player's save can still be written. PromoRig serves the clips and starts the game, and has to be
 * disposed after each test.
 */
using TavrelSDK.CrossPromotion;

namespace Quorvane.Tests;

/// <summary>A list of promoted games that asks for more than the cache and the disk can hold.</summary>
public sealed class PromotionRoomTests : IDisposable
{
    private const long Video = 48L << 20;

    private readonly PromoRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_long_list_comes_two_videos_at_a_time_and_fills_at_most_256_MB_in_its_order()
    {
        var (large, small) = (_rig.AddClip(Video), _rig.AddClip());
        // All games share one 48 MB clip except G150, whose small one can still fit when the large
        // ones no longer do.
        var games = Enumerable.Range(0, 300).Select(number => PromoRig.Game($"G{number:D3}", $"g{number}", large)).ToArray();
        games[150] = PromoRig.Game("G150", "g150", small);
        _rig.List(games);
        var disk = new FaultyDisk { Folder = _rig.Cache };

        using var game = _rig.Start(new GameSetup { Storage = Storage.InMemory() with { Disk = disk } });

        // Five large videos are 240 MB; what is left takes only the small ones further down.
        string[] kept = ["Fixed/G000.mp4", "Fixed/G001.mp4", "Fixed/G002.mp4", "Fixed/G150.mp4", "Float/G000.mp4", "Float/G001.mp4"];
        // Each game gets its fixed video before its floating one, and the list is served from the
        // top: G000 and G001 have both, G002 has the fixed one. A sixth large video would make 288
        // MB.
        Assert.Equal([.. kept, "Float/G150.mp4", "quorvane.cnf"], CachedFiles());
        Assert.Equal(2, _rig.MostDownloadsAtOnce);
        // The lower bound proves that the disk really measured the five large videos at once.
        Assert.InRange(disk.MostFileBytes, 5 * Video, 256L << 20);
        Assert.True(CrossPromoFlag.Current.ReadyToShowPromo);
        Assert.Equal(4, CacheController.GetCachePromoInfos().Count(entry => entry.VideoFixedCache != ""));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_disk_ends_the_downloads_with_one_line_and_the_save_is_still_written(bool diskTellsItsRoom)
    {
        var large = _rig.AddClip(Video);
        _rig.List([.. Enumerable.Range(0, 4).Select(number => PromoRig.Game($"G{number}", $"g{number}", large))]);
        var disk = new FaultyDisk { Folder = _rig.Cache, Room = 150L << 20, TellsRoom = diskTellsItsRoom };
        var log = new LineLog();

        // The same disk holds the preferences, so the save has to be written to the disk that
        // refused a video.
        using var game = _rig.Start(new GameSetup { Storage = Storage.InMemory() with { Preferences = disk, Disk = disk }, Log = log });

        // The download that was under way beside the refused one ends on its own thread, and takes its file with it.
        game.WaitForNetwork(() => !CachedFiles().Any(file => file.EndsWith(CacheController.Unfinished, StringComparison.Ordinal)));
        // 150 MB has room for three videos of 48 MB, 144 together, but not for four. Without a
        // told room the result depends on how the download beside the refused one ends, hence two
        // or three.
        Assert.InRange(CachedFiles().Count(file => file.EndsWith(".mp4", StringComparison.Ordinal)), 2, diskTellsItsRoom ? 2 : 3);
        var told = Assert.Single(log.Warnings, line => line.Contains("promotion", StringComparison.Ordinal));
        Assert.Contains("the disk is full", told, StringComparison.Ordinal);
        Assert.False(game.Shows<PromoDownloadController>());
        Assert.True(CrossPromoFlag.Current.ReadyToShowPromo);

        game.Profile.Coin = 4321;
        game.Engine.Pause();
        game.Engine.Resume();
        game.Wait(1);
        Assert.Equal(4321, SaveFormat.Parse(disk.Read(Preference.DATA)!).PlayerProfile.Coin);
    }

    /// <summary>
    /// CreateDirectory returns the existing folder or makes it, so a cache that was never filled
    /// gives an empty list and no exception.
    /// </summary>
    private string[] CachedFiles()
    {
        var files = Directory.CreateDirectory(_rig.Cache).GetFiles("*", SearchOption.AllDirectories);
        return [.. files.Select(file => Path.GetRelativePath(_rig.Cache, file.FullName)).Order()];
    }
}
