using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Quorvane.Platform;

/// <summary>One running game: its objects, its clocks and all of its state. A host calls <see cref="Step"/> sixty times a second.</summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? _current;

    private readonly Dictionary<Type, object> _state = [];
    private readonly ConcurrentQueue<Action> _posted = new();

    public Engine(EngineSetup setup)
    {
        Setup = setup;
        Random = new Random(setup.Seed);
        ScreenSize = Screen.Fit(setup.ScreenPixels);
        World = new World(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Contacts = new ContactFinder(this);
        View = new View(this);
        Input = new PointerInput(this);
        Keyboard = new Keyboard(this);
    }

    /// <summary>A hook, routine or callback threw; the text says where. The frame goes on.</summary>
    public event Action<string, Exception>? Faulted;

    /// <summary>The engine that last ran on this thread.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public EngineSetup Setup { get; }

    public ILogger Log => Setup.Log;

    public PointerInput Input { get; }

    public Keyboard Keyboard { get; }

    public View View { get; }

    /// <summary>The game has asked its host to close it.</summary>
    public bool WantsToQuit { get; private set; }

    internal World World { get; }

    internal FrameTime Time { get; } = new();

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    internal ContactFinder Contacts { get; }

    internal Random Random { get; }

    internal Vector2 ScreenSize { get; }

    internal string Language { get; set; } = Texts.DefaultLanguage;

    /// <summary>Lets the static accessors on this thread read from this engine.</summary>
    public void MakeCurrent()
    {
        _current = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Makes the first scene at once.</summary>
    public void Start(string scene)
    {
        MakeCurrent();
        World.Open(scene);
    }

    /// <summary>Advances the game by one frame.</summary>
    public void Step()
    {
        MakeCurrent();
        World.OpenPendingScene();
        Input.Deliver();
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var notice); waiting--)
        {
            Guard("a posted notice", notice);
        }

        Time.Advance();
        World.RunStartHooks();
        World.RunUpdates();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        World.RunStartHooks();
        if (Time.Delta > 0)
        {
            Contacts.Resolve();
        }

        View.Arrange();
        Routines.Resume(endOfFrame: true);
        World.RemoveDestroyed();
    }

    /// <summary>
    /// Makes room ahead of need for so many components starting, running and going in one frame and colliders in a layer, and for
    /// so many routines and tweens at once, so that a busy moment allocates nothing for them.
    /// </summary>
    public void Reserve(int components, int routines, int tweens)
    {
        World.Reserve(components);
        Contacts.Reserve(components);
        Routines.Reserve(routines);
        Tweens.Reserve(tweens);
    }

    /// <summary>Runs an action at the start of the next frame. This is the one member that other threads may call.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Pause() => Broadcast(component => component.OnAppPause(true));

    public void Resume() => Broadcast(component => component.OnAppPause(false));

    /// <summary>Tells every component that the program is closing.</summary>
    public void Quit() => Broadcast(component => component.OnAppQuit());

    public void RequestQuit() => WantsToQuit = true;

    /// <summary>The host's implementation of an interface of <c>services/</c>.</summary>
    public T Service<T>()
        where T : class => Setup.Services.Get<T>();

    /// <summary>This run's single <typeparamref name="T"/>, made on first use.</summary>
    public T State<T>()
        where T : class, new() => State(static () => new T());

    /// <inheritdoc cref="State{T}()"/>
    public T State<T>(Func<T> make)
        where T : class
    {
        if (!_state.TryGetValue(typeof(T), out var state))
        {
            _state[typeof(T)] = state = make();
        }

        return (T)state;
    }

    /// <summary>Destroys every object, so that components let go of what they hold outside the game.</summary>
    public void Dispose()
    {
        MakeCurrent();
        World.Clear(keepSurvivors: false);
    }

    internal void Report(object? source, Exception failure)
    {
        var where = source?.ToString() ?? "a tween";
        try
        {
            Log.LogError(failure, "Failure in {Where}", where);
        }
        catch (Exception)
        {
            // A log that cannot be written must not turn a fault that the frame survives into one that ends the game.
        }

        Faulted?.Invoke(where, failure);
    }

    internal void Guard(object? source, Action action) => Guard(source, action, static action => action());

    internal void Guard<T>(object? source, T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception failure)
        {
            Report(source, failure);
        }
    }

    private void Broadcast(Action<Component> hook)
    {
        MakeCurrent();
        foreach (var component in World.Root.AllInChildren<Component>().Where(component => component.IsRunning))
        {
            Guard(component, component, hook);
        }
    }
}
