using System.Text;

namespace Quorvane.Dev;

/// <summary>
/// A store in memory on a disk that can fill up or stop reading, and that counts the writes it was asked for. As the disk under a
/// cache it also holds the files under <see cref="Folder"/>, which are real, and shares its <see cref="Room"/> between them and its texts.
/// </summary>
public sealed class FaultyDisk : ITextStore, IDisk
{
    private const string NoSpace = "No space left on device";

    private readonly MemoryStore _kept = new();
    private readonly Dictionary<string, (long Text, long LastGood)> _textBytes = [];
    private long _mostHeld;

    /// <summary>Every write and addition is refused, as a full disk or a folder that may not be changed refuses it.</summary>
    public bool IsFull { get; set; }

    /// <summary>Every operation is refused, reading included.</summary>
    public bool IsUnreadable { get; set; }

    /// <summary>The texts themselves cannot be read, as when the disk fails under them, while the copies that writes kept can.</summary>
    public bool IsTextUnreadable { get; set; }

    public int WritesTried { get; private set; }

    /// <summary>The bytes that the texts and the files may take in all; without it, the disk never fills.</summary>
    public long? Room { get; init; }

    /// <summary>The folder whose files lie on this disk.</summary>
    public string? Folder { get; init; }

    /// <summary>Whether the disk says how much room it has left; some do not, and then only a refused write tells.</summary>
    public bool TellsRoom { get; init; } = true;

    /// <summary>The most bytes that the files under <see cref="Folder"/> held at once, those still being written included.</summary>
    public long MostFileBytes
    {
        get
        {
            lock (_textBytes)
            {
                return _mostHeld;
            }
        }
    }

    public string? Read(string key) => Refuse(IsUnreadable || IsTextUnreadable).Read(key);

    public string? ReadLastGood(string key) => Refuse(IsUnreadable).ReadLastGood(key);

    public void Write(string key, string text)
    {
        WritesTried++;
        lock (_textBytes)
        {
            var bytes = Encoding.UTF8.GetByteCount(text);
            RefuseUnlessFits(bytes).Write(key, text);
            _textBytes[key] = (bytes, _textBytes.GetValueOrDefault(key).Text);
        }
    }

    public void Append(string key, string text)
    {
        lock (_textBytes)
        {
            var bytes = Encoding.UTF8.GetByteCount(text);
            RefuseUnlessFits(bytes).Append(key, text);
            var held = _textBytes.GetValueOrDefault(key);
            _textBytes[key] = (held.Text + bytes, held.LastGood);
        }
    }

    public void Delete(string key)
    {
        Refuse(IsUnreadable).Delete(key);
        lock (_textBytes)
        {
            _textBytes.Remove(key);
        }
    }

    public string SetAside(string key) => Refuse(IsFull || IsUnreadable).SetAside(key);

    public long? FreeBytes(string folder)
    {
        lock (_textBytes)
        {
            return TellsRoom && Room is { } room ? room - TextBytes() - FileBytes() : null;
        }
    }

    public Stream Create(string path) => new DiskFile(this, PrivateFile.Open(path, FileMode.Create));

    private MemoryStore Refuse(bool refused) => refused ? throw new IOException(IsFull ? NoSpace : "Input/output error") : _kept;

    private MemoryStore RefuseUnlessFits(long bytes) => Fits(bytes) ? Refuse(IsFull || IsUnreadable) : throw new IOException(NoSpace);

    private bool Fits(long bytes) => Room is not { } room || TextBytes() + FileBytes() + bytes <= room;

    private long TextBytes() => _textBytes.Values.Sum(held => held.Text + held.LastGood);

    private long FileBytes() => Folder is not null && Directory.Exists(Folder)
        ? new DirectoryInfo(Folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(LengthIfThere)
        : 0;

    /// <summary>A file's length, or none when the game has moved or removed it since the folder was listed.</summary>
    private static long LengthIfThere(FileInfo file)
    {
        try
        {
            return file.Length;
        }
        catch (FileNotFoundException)
        {
            return 0;
        }
    }

    /// <summary>A file on the disk, whose writes the disk takes only while it has room.</summary>
    private sealed class DiskFile(FaultyDisk disk, FileStream file) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            lock (disk._textBytes)
            {
                if (disk.IsFull || !disk.Fits(count))
                {
                    throw new IOException(NoSpace);
                }

                file.Write(buffer, offset, count);
                file.Flush();
                disk._mostHeld = Math.Max(disk._mostHeld, disk.FileBytes());
            }
        }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
