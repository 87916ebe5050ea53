using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>Puts every frame of a game through the real painter, from cold, and notes what could make one stutter.</summary>
public sealed class FrameWatch : IDisposable
{
    private const string SchedulerFigures = "/proc/thread-self/schedstat";

    private readonly OffscreenCanvas _canvas = new(Screen.Reference / Screen.PixelsPerUnit, Screen.Reference, NullLogger.Instance);
    private bool _isFighting;

    public FrameWatch()
    {
        var assets = GameSetup.OpenLibrary();
        var typesetter = new Typesetter(Path.Combine(assets.Folder, "fonts"));
        assets.Parsing += Note;
        _canvas.Painter.Rasterising += Note;
        Setup = new GameSetup
        {
            Assets = assets,
            Services = services => services.Add<IPainter>(_canvas.Painter).Add<ITypesetter>(typesetter),
            Frame = RunFrame,
        };
    }

    /// <summary>The setup of a game that is to be watched.</summary>
    public GameSetup Setup { get; }

    /// <summary>The files parsed and the pictures rasterised while a match was being played.</summary>
    public List<string> LoadedInFights { get; } = [];

    /// <summary>The longest frame, in milliseconds, that the loading dialog did not cover.</summary>
    public double LongestMs { get; private set; }

    public double LongestLoadingMs { get; private set; }

    public long TextureBytes => _canvas.Painter.TextureBytes;

    public void Dispose() => _canvas.Dispose();

    /// <summary>Time on the wall clock, less what this thread has spent waiting for a core where the system tells that.</summary>
    private static double NowMs() => Stopwatch.GetElapsedTime(0).TotalMilliseconds
        - (File.Exists(SchedulerFigures) ? long.Parse(File.ReadAllText(SchedulerFigures).Split(' ')[1]) / 1e6 : 0);

    private void RunFrame(GameRun game)
    {
        var start = NowMs();
        game.Engine.Step();
        var isLoading = game.Dialogs.DialogLoad.IsShown;
        _isFighting = !isLoading && Scenes.Find<PlayController>() is { IsPlaying: true };
        _canvas.Gather(game.Engine.View.Draw);
        var held = NowMs() - start;
        (LongestMs, LongestLoadingMs) = isLoading
            ? (LongestMs, Math.Max(LongestLoadingMs, held))
            : (Math.Max(LongestMs, held), LongestLoadingMs);

        // Frames pass far faster here than in a window, which would leave the other threads no time for their share.
        if (_canvas.Painter.IsPreparing || game.Shows<LoadController>())
        {
            Thread.Sleep(TimeSpan.FromSeconds(2.0 / Clock.FramesPerSecond));
        }
    }

    private void Note(string asset)
    {
        if (_isFighting)
        {
            lock (LoadedInFights)
            {
                LoadedInFights.Add(asset);
            }
        }
    }
}
