namespace Quorvane.Platform;

/// <summary>Decodes untrusted local MP4 files off the main thread. A host that can't does not offer this service.</summary>
public interface IVideoDecoder
{
    /// <summary>Whether a file is a whole video with a frame to show. The task never fails.</summary>
    Task<bool> CanPlayAsync(string file, CancellationToken cancel);

    /// <summary>Starts to decode a file, without sound and over and over.</summary>
    IVideo Open(string file);
}

/// <summary>A video that is decoded a few frames ahead of its viewer, until it is disposed.</summary>
public interface IVideo : IDisposable
{
    const int FramesPerSecond = 30;

    /// <summary>The picture, once it holds the first frame; null when the file is no video. The task never fails.</summary>
    Task<Bitmap?> Prepared { get; }

    /// <summary>Puts the next frame into the picture. It never waits: when none is ready, the picture stays as it is.</summary>
    void Advance();
}
