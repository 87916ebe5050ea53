using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>Puts every frame of a game through the real painter, from cold, and notes what could make one stutter.</summary>
public sealed class FrameWatch : IDisposable
{
    /// <summary>The program rehearses a fight once a run, after its first frame; so does the first watched game of a process.</summary>
    private static Task? _rehearsal;

    /// <summary>The program has the save record's writer made ready as it starts; so does the first watch of a process.</summary>
    private static Task? _saveWarmUp;

    private readonly OffscreenCanvas _canvas;
    private readonly AssetLibrary _assets;
    private readonly MemoryUpkeep _memory;
    private readonly DiskFolder _folder = new();
    private readonly int _framesPerFinish;
    private bool _isFighting;
    private bool _isFirstFrame = true;
    private long _frames;

    /// <summary>Watches a game drawn at the given size, by default the reference one.</summary>
    /// <param name="pixels">The window's size.</param>
    /// <param name="framesPerFinish">Every so many frames one goes on through the graphics driver to the last pixel; none when 0.</param>
    public FrameWatch(Vector2? pixels = null, int framesPerFinish = 0)
    {
        _saveWarmUp ??= Task.Run(SaveFormat.WarmUp);
        var size = pixels ?? Screen.Reference;
        _canvas = new OffscreenCanvas(Screen.Fit(size) / Screen.PixelsPerUnit, size, NullLogger.Instance);
        _memory = new MemoryUpkeep(_canvas.Painter);
        _framesPerFinish = framesPerFinish;
        var assets = _assets = GameSetup.OpenLibrary();
        var typesetter = new Typesetter(Path.Combine(assets.Folder, "fonts"));
        assets.Parsing += Note;
        _canvas.Painter.Rasterising += Note;
        Setup = new GameSetup
        {
            Assets = assets,
            ScreenPixels = size,

            // A save holds up the frame that makes it as long as the disk takes, which memory would hide.
            Storage = _folder.Storage,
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

    /// <summary>The longest frame, in milliseconds, that the loading dialog did not cover and that wrote the save record.</summary>
    public double LongestSavingMs { get; private set; }

    /// <summary>The longest simulation frame, in milliseconds, of a match under way, drawing left out.</summary>
    public double LongestFightSimMs { get; private set; }

    public long TextureBytes => _canvas.Painter.TextureBytes;

    /// <summary>The painter that the game draws with.</summary>
    public Painter Painter => _canvas.Painter;

    public void Dispose()
    {
        _canvas.Dispose();
        _folder.Dispose();

        // A rehearsal that fails is only logged in the program, but here it fails the run.
        if (_rehearsal is { IsFaulted: true } failed)
        {
            failed.GetAwaiter().GetResult();
        }
    }

    private void RunFrame(GameRun game)
    {
        var start = ThreadClock.NowMs();
        var saves = _folder.Preferences.Writes;
        _memory.BeforeSteps();
        game.Engine.Step();
        var simulated = ThreadClock.NowMs() - start;
        _memory.AfterSteps();
        var isLoading = game.Dialogs.DialogLoad.IsShown;
        _isFighting = !isLoading && Scenes.Find<PlayController>() is { IsPlaying: true };
        LongestFightSimMs = _isFighting ? Math.Max(LongestFightSimMs, simulated) : LongestFightSimMs;
        _canvas.Gather(game.Engine.View.Draw);
        var held = ThreadClock.NowMs() - start;
        if (_framesPerFinish > 0 && _frames++ % _framesPerFinish == 0)
        {
            _canvas.Painter.Submit();
            _canvas.Finish();
        }

        _memory.AfterDrawing(_isFirstFrame);
        _isFirstFrame = false;

        LongestSavingMs = isLoading || _folder.Preferences.Writes == saves ? LongestSavingMs : Math.Max(LongestSavingMs, held);
        _rehearsal ??= FightRehearsal.Start(_assets);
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
