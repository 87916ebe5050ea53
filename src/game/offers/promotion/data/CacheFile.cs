namespace TavrelSDK.CrossPromotion;

/// <summary>A video arriving in the cache that remembers whether the disk refused a write, which a failed reply can't tell.</summary>
internal sealed class CacheFile(Stream file) : Stream
{
    private long _written;

    /// <summary>The disk's failure, if it refused a write; known once the file is closed.</summary>
    public Exception? Refusal { get; private set; }

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => _written;

    public override long Position
    {
        get => _written;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => OnDisk(() => file.Write(buffer, offset, count), count);

    public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
    {
        try
        {
            await file.WriteAsync(buffer, cancel);
            _written += buffer.Length;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Refused(error);
        }
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        WriteAsync(buffer.AsMemory(offset, count), cancel).AsTask();

    public override void Flush() => OnDisk(file.Flush, 0);

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Closing writes out what is still buffered, which a full disk refuses as well.
            OnDisk(file.Dispose, 0, rethrow: false);
        }

        base.Dispose(disposing);
    }

    private void OnDisk(Action write, int count, bool rethrow = true)
    {
        try
        {
            write();
            _written += count;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var refused = Refused(error);
            if (rethrow)
            {
                throw refused;
            }
        }
    }

    private IOException Refused(Exception error)
    {
        Refusal ??= error;
        return error as IOException ?? new IOException(error.Message, error);
    }
}
