using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>The circumstances in which a headless game starts.</summary>
public sealed record GameSetup
{
    /// <summary>The game's assets, read once for all the games of this process.</summary>
    public static AssetLibrary Library { get; } = OpenLibrary();

    public AssetLibrary Assets { get; init; } = Library;

    public int Seed { get; init; } = 1;

    public Vector2 ScreenPixels { get; init; } = Screen.Reference;

    /// <summary>The language of the saved record; by default the device's, which is English.</summary>
    public string? Language { get; init; }

    /// <summary>Where the game saves. Hand the same one to a second run to start again; by default it is new and in memory.</summary>
    public Storage? Storage { get; init; }

    public ManualTime? Time { get; init; }

    /// <summary>Changes the save record after the changes that the run itself was started with.</summary>
    public Action<DataGame>? LastEdit { get; init; }

    /// <summary>Where the game's diagnostic log goes; by default nowhere.</summary>
    public ILogger? Log { get; init; }

    /// <summary>Adds services in place of the headless ones.</summary>
    public Action<ServiceSet>? Services { get; init; }

    /// <summary>Runs each frame in place of the host, to measure or draw it. It steps the engine itself.</summary>
    public Action<GameRun>? Frame { get; init; }

    /// <summary>The game's assets with none of them read yet, as a player's game finds them.</summary>
    public static AssetLibrary OpenLibrary(string? folder = null) =>
        new(folder ?? AssetFolder.Find(), typeof(GameController).Assembly, typeof(AssetFolder).Assembly);

    internal EngineSetup ForEngine()
    {
        var services = new ServiceSet().Add(Storage ?? Storage.InMemory()).Add<IImageDecoder>(new ImageDecoder());
        services.AddOnlineStandIns().AddOfferStandIns();
        Services?.Invoke(services);
        return new EngineSetup(Assets, services)
        {
            Seed = Seed,
            ScreenPixels = ScreenPixels,
            Time = Time ?? new ManualTime(),
            Log = Log ?? NullLogger.Instance,
        };
    }
}
