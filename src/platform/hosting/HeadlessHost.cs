using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Quorvane.Platform;

/// <summary>Runs an engine without a window, a sound card or a wall clock. Frames pass when asked; a fault fails the run.</summary>
public class HeadlessHost : IDisposable
{
    private Exception? _fault;

    /// <summary>Makes the engine, with a manual clock and headless stand-ins for the services that the setup lacks.</summary>
    public HeadlessHost(EngineSetup setup)
    {
        Time = setup.Time as ManualTime ?? new ManualTime();
        var services = setup.Services;
        Offer<ISpeaker>(Speaker);
        Offer<ITypesetter>(new RoughTypesetter());
        Offer<IDevice>(new HeadlessDevice { UniqueId = $"device-{setup.Seed}", AdvertisingId = $"advert-{setup.Seed}" });
        Offer<Storage>(Storage.InMemory());
        Offer<Settings>(new Settings());
        Offer<IAnalytics>(Reports);
        Offer<IAppEvents>(Reports);
        Offer<IAttribution>(Reports);
        Offer<IWeb>(Web);
        Offer<ISessionSocket>(Socket);
        Offer<IRoomSockets>(Rooms);
        Offer<ServiceAddresses>(new ServiceAddresses(new Uri("http://offline.invalid")));
        Offer<IRemoteConfig>(new HttpRemoteConfig(Web, services.Get<ServiceAddresses>().RemoteConfigUrl));
        Engine = new Engine(setup with { Time = Time });
        Engine.Faulted += (where, failure) => _fault ??= new InvalidOperationException($"Failure in {where}: {failure.Message}", failure);
        Engine.MakeCurrent();

        void Offer<T>(T standIn)
            where T : class => services.Add(services.Find<T>() ?? standIn);
    }

    public Engine Engine { get; }

    public ManualTime Time { get; }

    public RecordingSpeaker Speaker { get; } = new();

    /// <summary>What the game has sent to the analytics, social and attribution services.</summary>
    public MemoryEventRecorder Reports { get; } = new();

    public ScriptedWeb Web { get; } = new();

    public ScriptedSocket Socket { get; } = new();

    public ScriptedRooms Rooms { get; } = new();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond));
            RunFrame();
            ThrowAnyFault();
        }
    }

    /// <summary>Throws the first failure of a hook since the last frame, if there was one.</summary>
    public void ThrowAnyFault()
    {
        if (_fault is { } fault)
        {
            _fault = null;
            ExceptionDispatchInfo.Throw(fault);
        }
    }

    /// <summary>Lets seconds of real time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until a condition holds, and fails when it has not after so many seconds of frames.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Engine.MakeCurrent();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * Clock.FramesPerSecond)
            {
                throw new TimeoutException($"Still waiting after {seconds} s for {what}");
            }

            Step();
        }
    }

    public void Press(Vector2 at)
    {
        Engine.Input.Press(at);
        Step();
    }

    public void MoveTo(Vector2 to)
    {
        Engine.Input.Move(to);
        Step();
    }

    public void Release()
    {
        Engine.Input.Release(Engine.Input.Position);
        Step();
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Taps a button, and fails when a player could not: it is hidden, covered or off the screen.</summary>
    public void Tap(Component button)
    {
        var centre = button.Element.WorldRect.Center;
        Tap(TapPoint(button)
            ?? throw new InvalidOperationException($"{button} can't be tapped; at its centre is {Engine.Input.ElementAt(centre)}."));
    }

    /// <summary>A point on the screen at which a tap reaches a button, if there is one.</summary>
    public Vector2? TapPoint(Component button)
    {
        var area = button.Element.WorldRect.Intersect(Engine.View.Area);
        Vector2[] spots = [new(0.5f, 0.5f), new(0.5f, 0.95f), new(0.5f, 0.05f), new(0.05f, 0.5f), new(0.95f, 0.5f)];
        return spots.Select(spot => (Vector2?)(area.Min + area.Size * spot))
            .FirstOrDefault(point => area is { Width: > 0, Height: > 0 } && Engine.Input.ClickTargetAt(point!.Value) == button.Node);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release();
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void RunFrame() => Engine.Step();
}
