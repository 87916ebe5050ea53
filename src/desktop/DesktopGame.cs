using Microsoft.Extensions.Logging;
using Quorvane.Server;

namespace Quorvane.Desktop;

/// <summary>Puts the game together from the desktop's services and runs it.</summary>
internal static class DesktopGame
{
    public static unsafe void Run(LaunchOptions options)
    {
        NativeHeap.ReturnLargeBlocksAtOnce();
        using var folder = DataFolder.Open(options.DataDir);
        var settings = SettingsFile.Read(folder.PathOf(SettingsFile.Name));
        var log = new FileLog(folder.PathOf("game.log"));
        using var logging = new LoggerFactory([log]);
        var titleShown = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var server = new LoopbackServer(new ServerOptions(folder.PathOf("server")) { Logging = logging }, after: titleShown.Task);
        var assets = new AssetLibrary(AssetFolder.Find(), typeof(DataGame).Assembly, typeof(DesktopGame).Assembly);
        var firstScene = ScreenManager.NameOf(ScreenManager.GAME_SCENE.LOAD);

        // What the first frame needs is read on other threads while the window opens; all else waits for that frame.
        var typesetter = new Typesetter(Path.Combine(assets.Folder, "fonts"));
        Task.Run(typesetter.WarmUp);
        Task.Run(() => assets.Template($"scenes/{firstScene}").References);
        Task.Run(SaveFormat.WarmUp);
        var title = Task.Run(() => Assets.DrawingsIn(assets.Template($"dialogs/{nameof(DialogLoad)}")));
        var icon = Task.Run(() => Window.DrawIcon(assets.Picture("title/icon").File));
        var mixer = new Mixer(assets, log);
        using var window = Window.Open(options.Size);
        using var sound = new SoundCard(mixer);
        titleShown.Task.ContinueWith(_ => mixer.LoadEffects());
        titleShown.Task.ContinueWith(_ => Rehearse(assets, log));

        var screen = options.Size ?? Screen.Reference;
        using var painter = new Painter(window.Renderer, new Viewport(Screen.Fit(screen) / Screen.PixelsPerUnit, window.PixelSize), log);
        painter.Prepare(title.Result.ToDictionary(drawing => drawing, _ => Readiness.Sharp), []);
        var services = new ServiceSet()
            .Add(settings)
            .Add<IPainter>(painter)
            .Add<ISpeaker>(mixer)
            .Add<ITypesetter>(typesetter)
            .Add<IImageDecoder>(new ImageDecoder())
            .Add<IDevice>(new DesktopDevice(folder));
        // The save record is written on the game thread, in the frame that shows what it holds; only the flush waits for the disk.
        using var flusher = new DiskFlusher(log);
        var storage = Storage.InFolder(folder.Root, flusher);
        using var values = new BackgroundStore(storage.Values, log);
        using var files = new BackgroundStore(storage.Files, log);
        using var events = new FileEventRecorder(folder.Root, TimeProvider.System, log);
        services.Add(storage with { Values = values, Files = files }).Add<IAnalytics>(events).Add<IAppEvents>(events)
            .Add<IAttribution>(events);
        FfmpegDecoder.OfferIfInstalled(services);
        services.AddOnlineStandIns().AddOfferStandIns();
        using var network = new NetworkClients(services, new ServiceAddresses(server.Address, settings, options.Server));

        using var engine = new Engine(new EngineSetup(assets, services) { Log = log, Seed = Random.Shared.Next(), ScreenPixels = screen });
        engine.Start(firstScene);
        window.Show(icon.Result);
        var timings = TimingReport.FromEnvironment();
        var loop = new GameLoop(engine, window, painter, sound, timings);
        loop.FirstFrameShown += () => timings?.FirstFrameShown();
        loop.FirstFrameShown += titleShown.SetResult;
        loop.Run();
        timings?.Finish();
    }

    /// <summary>Gets the first fight's code ready on another core; the game runs as well without, only less smoothly at first.</summary>
    private static void Rehearse(AssetLibrary assets, ILogger log) => FightRehearsal.Start(assets).ContinueWith(
        rehearsal => log.LogWarning(rehearsal.Exception, "The fight rehearsal stopped early"), TaskContinuationOptions.OnlyOnFaulted);
}
