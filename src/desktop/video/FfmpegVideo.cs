/*
 * Plays a video by reading raw pictures from an ffmpeg child on a thread of its own. The first
 * picture completes Prepared, and later frames wait in a queue until Advance copies one into that
 * same bitmap. The emptied buffers go back to the reader, which blocks when it has none, so
 * decoding keeps pace with playing. Dispose cancels the token, which kills the child and ends the
 * thread.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Quorvane.Desktop;

/// <summary>One ffmpeg child and the frames that it has sent. Should the game be killed, the broken pipe ends the child.</summary>
internal sealed class FfmpegVideo : IVideo
{
    private const int FramesAhead = 4;
    private const int LongestSide = 960;

    private static readonly TimeSpan FirstFrameLimit = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Fits the longer side to 960 without enlarging the width: with square pixels, 1920x1080
    /// becomes 960x540, and 1080x1920 becomes 540x960. The step through rgb24 drops any
    /// transparency.
    /// </summary>
    private static readonly string OutputOptions =
        $"-map 0:v:0 -vf fps={IVideo.FramesPerSecond},scale='max(2,min(iw*sar,{LongestSide}*min(1,dar)))':'clip(ow/dar,2,{LongestSide})'" +
        ",format=rgb24,format=rgba -c:v pam -threads 1 -f image2pipe pipe:1";

    private readonly TaskCompletionSource<Bitmap?> _prepared = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ConcurrentQueue<byte[]> _decoded = [];
    private readonly BlockingCollection<byte[]> _spare = [];
    private readonly CancellationTokenSource _end = new(FirstFrameLimit);

    public FfmpegVideo(FfmpegDecoder decoder, string file)
    {
        var start = decoder.Command("-stream_loop -1", file, OutputOptions);
        Task.Factory.StartNew(() => Decode(start), TaskCreationOptions.LongRunning);
    }

    public Task<Bitmap?> Prepared => _prepared.Task;

    public void Advance()
    {
        if (_decoded.TryDequeue(out var frame))
        {
            // This never waits, because frames are queued only after Prepared has its picture.
            var picture = Prepared.Result!;
            frame.CopyTo(picture.Pixels, 0);
            picture.MarkChanged();
            _spare.Add(frame);
        }
    }

    public void Dispose() => _end.CancelAsync();

    private void Decode(ProcessStartInfo start)
    {
        try
        {
            using var child = Process.Start(start)!;
            using var killer = _end.Token.Register(child.Kill);
            try
            {
                ReadFrames(new PamReader(child.StandardOutput.BaseStream));
            }
            finally
            {
                child.Kill();
            }
        }
        catch (Exception error) when (error is IOException or Win32Exception or OperationCanceledException)
        {
            // The video has ended, and its last frame, if it had any, stays in the picture.
        }
        finally
        {
            // This counts only if no first picture came; whoever awaits Prepared then gets null
            // instead of waiting forever.
            _prepared.TrySetResult(null);
        }
    }

    private void ReadFrames(PamReader frames)
    {
        var picture = frames.ReadFirst();
        // The time limit is for the first picture alone; left running, it would kill the child in
        // the middle of the video.
        _end.CancelAfter(Timeout.InfiniteTimeSpan);
        _prepared.SetResult(picture);
        for (var read = 0L; ; read++)
        {
            // Reads 0 to 3 make the four buffers, and from read 4 on each waits for one that
            // Advance has given back.
            var frame = read < FramesAhead ? new byte[picture.Pixels.Length] : _spare.Take(_end.Token);
            frames.ReadNext(frame);
            _decoded.Enqueue(frame);
        }
    }
}
