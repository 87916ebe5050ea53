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

    /// <summary>A game in its menu whose promotion client has done its work.</summary>
    public GameRun Start(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        var game = GameRun.AtHome(setup: setup with
        {
            Storage = Storage.InMemory() with { CacheFolder = Path.GetDirectoryName(Cache) },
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
        .Add<IDownloader>(_downloader));
}
