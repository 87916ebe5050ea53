using System.Buffers.Binary;
using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Server;
using TavrelSDK.CrossPromotion;

namespace Quorvane.Dev;

/// <summary>A real server with a promotion list and clips made on the spot, and a cache for the games that it starts.</summary>
public sealed class PromoRig : IDisposable
{
    public const string StoreUrl = "https://store.invalid/app?id={0}";

    private readonly HttpWeb _web = new();
    private readonly HttpDownloader _downloader = new();
    private readonly LoopbackServer _server;
    private int _underWay;
    private int _mostAtOnce;

    public PromoRig()
    {
        Served = Directory.CreateDirectory(Path.Combine(Folder, "promo-config")).FullName;
        _server = new LoopbackServer(new ServerOptions(Folder));
        _server.Started.Wait();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorvane-promo-").FullName;

    /// <summary>The folder whose files the server hands out.</summary>
    public string Served { get; }

    public string Cache => Path.Combine(Folder, "cache", CacheController.CacheDirectoryName);

    public HeadlessDevice Device { get; } = new();

    /// <summary>The most videos that the games have downloaded at once.</summary>
    public int MostDownloadsAtOnce => Volatile.Read(ref _mostAtOnce);

    /// <summary>A game with the same clip for both kinds, two fixed shows and five minutes between them.</summary>
    public static CrossGameItem Game(string name, string package, string clip) =>
        new() { Name = name, PackageName = package, VideoFixedUrl = clip, VideoFloatUrl = clip, MaxNumberToShow = 2, Capping = 300 };

    public string UrlOf(string file) => new ServiceAddresses(_server.Address).PromoConfigUrl + file;

    /// <summary>Serves a clip of half a second from one of ffmpeg's own sources, and returns its address.</summary>
    public string AddClip(string source = "testsrc=size=320x180") => Encode(["-f", "lavfi", "-i", source], source);

    /// <summary>Serves a clip of half a second that shows a promoted game's key art and icon, and returns its address.</summary>
    public string AddArt(string game, int width, int height)
    {
        var still = Path.Combine(Folder, $"{game}-{width}x{height}.png");
        PromoArt.Write(game, width, height, still);
        return Encode(["-loop", "1", "-framerate", "6", "-i", still], still);
    }

    /// <summary>Serves a test pattern of half a second padded out to the bytes asked for, and returns its address.</summary>
    public string AddClip(long bytes)
    {
        var path = Path.Combine(Served, Path.GetFileName(AddClip()));
        using var clip = File.OpenWrite(path);
        var padding = bytes - clip.Seek(0, SeekOrigin.End);
        Span<byte> header = stackalloc byte[8];
        BinaryPrimitives.WriteUInt32BigEndian(header, checked((uint)padding));
        "free"u8.CopyTo(header[4..]);
        clip.Write(header);
        clip.SetLength(bytes);
        return UrlOf(Path.GetFileName(path));
    }

    private string Encode(string[] input, string what)
    {
        var name = $"clip{Directory.GetFiles(Served).Length}.mp4";
        var options = "-t 0.5 -c:v mpeg4 -q:v 2 -pix_fmt yuv420p -movflags faststart".Split(' ');
        using var encoder = Process.Start("ffmpeg", ["-nostdin", "-v", "error", .. input, .. options, Path.Combine(Served, name)]);
        encoder.WaitForExit();
        return encoder.ExitCode == 0 ? UrlOf(name) : throw new IOException($"ffmpeg could not make a clip of {what}.");
    }

    public void List(params CrossGameItem[] games) => List(JsonHelper.ToJson(games));

    public void List(string json) => File.WriteAllText(Path.Combine(Served, "default.cnf"), json);

    /// <summary>A game in its menu whose promotion client has done its work; its save goes where the setup says.</summary>
    public GameRun Start(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        var game = GameRun.AtHome(setup: setup with
        {
            Storage = (setup.Storage ?? Storage.InMemory()) with { CacheFolder = Path.GetDirectoryName(Cache) },
            Services = Attach + setup.Services,
        });
        game.WaitForNetwork(() => !game.Shows<PromoDownloadController>() || CrossPromoFlag.Current.NoInternet);
        return game;
    }

    /// <summary>Calls for a promotion, and waits until it plays and has finished opening.</summary>
    public static VideoController Show(GameRun game, PromoType kind)
    {
        var client = game.Find<PromoTest>();
        (kind == PromoType.Fixed ? (Action)client.ShowFixed : client.ShowFloat)();
        game.WaitForNetwork(() => game.Find<VideoPlayer>().IsPlaying);
        game.Wait(0.5f);
        return game.Find<VideoController>();
    }

    public void Dispose()
    {
        _web.Dispose();
        _downloader.Dispose();
        _server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private void Attach(ServiceSet services) => FfmpegDecoder.OfferIfInstalled(services
        .Add(new Settings { PromoStoreUrl = StoreUrl })
        .Add(new ServiceAddresses(_server.Address))
        .Add<IDevice>(Device)
        .Add<IWeb>(_web)
        .Add<IDownloader>(new CountedDownloader(this)));

    private sealed class CountedDownloader(PromoRig rig) : IDownloader
    {
        public async Task<WebReply> DownloadAsync(string url, Stream into, long mostBytes, CancellationToken cancel)
        {
            var underWay = Interlocked.Increment(ref rig._underWay);
            InterlockedMax(ref rig._mostAtOnce, underWay);
            try
            {
                return await rig._downloader.DownloadAsync(url, into, mostBytes, cancel);
            }
            finally
            {
                Interlocked.Decrement(ref rig._underWay);
            }
        }

        private static void InterlockedMax(ref int most, int value)
        {
            for (var seen = Volatile.Read(ref most); value > seen; seen = Volatile.Read(ref most))
            {
                Interlocked.CompareExchange(ref most, value, seen);
            }
        }
    }
}
