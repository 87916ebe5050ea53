namespace Quorvane.Platform;

/// <summary>Plays a local file into a picture, silent and looping, whatever the time scale. Hiding its object stops it.</summary>
public sealed class VideoPlayer : Component
{
    private const int GameFramesPerFrame = Clock.FramesPerSecond / IVideo.FramesPerSecond;

    private IVideo? _video;
    private bool _isPreparing;

    /// <summary>The first frame is in the picture, which the later ones will replace.</summary>
    public event Action<Bitmap>? Prepared;

    /// <summary>The file is no video, or this machine plays none.</summary>
    public event Action? Failed;

    public bool IsPlaying { get; private set; }

    /// <summary>Opens a file in place of the one before; one of the two events follows.</summary>
    public void Prepare(string file)
    {
        Stop();
        _video = Engine.Setup.Services.Find<IVideoDecoder>()?.Open(file);
        _isPreparing = true;
    }

    public void Play() => IsPlaying = _video is not null;

    public void Stop()
    {
        _video?.Dispose();
        (_video, _isPreparing, IsPlaying) = (null, false, false);
    }

    protected internal override void OnUpdate()
    {
        if (_isPreparing && _video is null or { Prepared.IsCompleted: true })
        {
            EndPreparing(_video?.Prepared.Result);
        }
        else if (IsPlaying && Clock.Frame % GameFramesPerFrame == 0)
        {
            _video?.Advance();
        }
    }

    protected override void OnDisable() => Stop();

    private void EndPreparing(Bitmap? picture)
    {
        _isPreparing = false;
        if (picture is null)
        {
            Stop();
            Failed?.Invoke();
        }
        else
        {
            Prepared?.Invoke(picture);
        }
    }
}
