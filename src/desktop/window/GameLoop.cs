/*
 * Drives the engine at its fixed rate and shows the result. Each round sleeps until a frame is
 * due, handles the waiting events, plays the due steps and then draws once, however many steps
 * there were. While the window is minimized or hidden, no steps are played and the loop only polls
 * for events. Closing just sets a flag, so every way out of the loop passes through the engine's
 * Quit.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Runs an engine in a window until the player, a signal or the game itself closes it.</summary>
internal sealed unsafe class GameLoop(Engine engine, Window window, Painter painter, SoundCard sound, TimingReport? timings)
{
    private const int PausedPollMilliseconds = 100;

    private readonly PointerEvents _pointer = new(window, engine);
    private readonly TypingEvents _typing = new(window, engine);
    private readonly FramePacer _pacer = new(TimeProvider.System);
    private readonly Action<IPainter> _paint = engine.View.Draw;
    private readonly MemoryUpkeep _memory = new(painter);
    /// <summary>
    /// Volatile because signal handlers set it from another thread while the loop reads it.
    /// </summary>
    private volatile bool _isClosing;
    private bool _isPaused;
    /// <summary>
    /// Starts true so that the first frame is presented even if the painter finds the picture
    /// still.
    /// </summary>
    private bool _isDamaged = true;
    private bool _isFirstFrame = true;

    public event Action? FirstFrameShown;

    public void Run()
    {
        // The registrations outlive the finally block below, so a second signal can't cut the
        // engine's Quit short.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
        sound.Play();
        try
        {
            while (!_isClosing && !engine.WantsToQuit)
            {
                Sleep();
                HandleEvents();
                Advance(_isPaused ? 0 : _pacer.TakeDue());
            }
        }
        finally
        {
            // The game saves when it quits, which matters most of all after a failure.
            engine.Quit();
        }
    }

    /// <summary>
    /// Cancel holds back the signal's default action, which would end the process before the loop
    /// could finish.
    /// </summary>
    private void Close(PosixSignalContext signal) => signal.Cancel = _isClosing = true;

    private void Sleep()
    {
        if (_isPaused)
        {
            // Null leaves the event in the queue for HandleEvents. The wait is bounded because a
            // signal sets only the flag and wakes nothing here.
            SDL_WaitEventTimeout(null, PausedPollMilliseconds);
        }
        else
        {
            SDL_DelayNS((ulong)_pacer.Idle.TotalNanoseconds);
        }
    }

    private void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            _pointer.Handle(next);
            _typing.Handle(next);
            // Window events may mean that the shown picture is lost, so the next frame is
            // presented even if nothing in it moved.
            _isDamaged |= next.Type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST;
            switch (next.Type)
            {
                case SDL_EVENT_QUIT:
                    _isClosing = true;
                    break;
                // Minimizing and hiding can both be reported; the guards make Pause and Resume run
                // once per change.
                case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN when !_isPaused:
                    Pause();
                    break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN when _isPaused:
                    Resume();
                    break;
            }
        }
    }

    private void Advance(int frames)
    {
        if (frames == 0)
        {
            return;
        }

        _memory.BeforeSteps();
        for (var i = 0; i < frames; i++)
        {
            if (timings is null)
            {
                engine.Step();
            }
            else
            {
                timings.Step(engine, painter);
            }
        }

        _memory.AfterSteps();
        _typing.FollowFocus();
        painter.Gather(window.ViewportOf(engine), _paint, sharp: _isFirstFrame);
        if (_isDamaged || !painter.IsStill)
        {
            painter.Submit();
            window.Present();
            _isDamaged = false;
        }

        if (_isFirstFrame)
        {
            FirstFrameShown?.Invoke();
        }

        _memory.AfterDrawing(_isFirstFrame);
        _isFirstFrame = false;
    }

    private void Pause()
    {
        _isPaused = true;
        sound.Pause();
        engine.Input.Cancel();
        engine.Pause();
    }

    private void Resume()
    {
        _isPaused = false;
        engine.Resume();
        sound.Play();
        // Without this, the time spent paused would count as due, and the game would jump ahead by
        // up to MostCatchUp frames.
        _pacer.Restart();
    }
}
