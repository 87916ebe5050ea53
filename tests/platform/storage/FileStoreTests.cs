/*
 * Checks file storage in a temporary folder: backups, failed writes, background flushing, file
 * permissions and a size-capped log. Tests change the folder behind the store's back and then look
 * at the files themselves. Disposal ends the flusher before the folder is deleted, so that no
 * flush can meet a missing folder.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Quorvane.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorvane-store-");
    private readonly DiskFlusher _flusher = new(NullLogger.Instance);
    private bool _isFlushedBehind;

    /// <summary>
    /// Each access builds a new store, so nothing carries over in memory between two calls. Set
    /// _isFlushedBehind before the first access.
    /// </summary>
    private FileStore Store => new(_folder.FullName, _isFlushedBehind ? _flusher : null);

    public void Dispose()
    {
        _flusher.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_text_is_kept_aside_and_the_last_good_copy_loads(bool isFlushedBehind)
    {
        _isFlushedBehind = isFlushedBehind;
        Store.Write("score", "41");
        // The second write turns "41" into the backup, which loads once "first damage" fails to
        // parse.
        Store.Write("score", "first damage");
        Assert.True(Store.TryLoad("score", int.Parse, NullLogger.Instance, out var score));
        Assert.Equal(41, score);

        // Writing past the store leaves no new backup, so the load has nothing to fall back on.
        // Both damaged texts remain as files.
        File.WriteAllText(PathOf("score"), "second damage");
        Assert.False(Store.TryLoad("score", int.Parse, NullLogger.Instance, out _));
        Assert.Equal(["first damage", "second damage"], _folder.GetFiles().Select(file => File.ReadAllText(file.FullName)).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_write_keeps_the_old_text(bool isFlushedBehind)
    {
        _isFlushedBehind = isFlushedBehind;
        Store.Write("score", "41");
        // A directory with the name of the temporary file makes the write fail before the old text
        // is touched.
        Directory.CreateDirectory(PathOf("score.tmp"));

        Assert.Throws<IOException>(() => Store.Write("score", "42"));
        Assert.Equal("41", Store.Read("score"));
    }

    /// <summary>What a killed process would leave is read after each write, while the flushes may still be on their way.</summary>
    [Fact]
    public void A_write_left_to_the_flusher_is_in_place_as_it_returns_and_no_flush_undoes_a_later_one()
    {
        _isFlushedBehind = true;
        var store = Store;
        for (var score = 0; score < 50; score++)
        {
            store.Write("score", $"{score}");
            Assert.Equal(($"{score}", score == 0 ? null : $"{score - 1}"), (store.Read("score"), store.ReadLastGood("score")));
        }

        // Ending the flusher first lets the checks see the final folder. Dispose runs again after
        // the test, so a second call must do no harm.
        _flusher.Dispose();
        Assert.Equal(("49", "48"), (store.Read("score"), store.ReadLastGood("score")));
        Assert.Equal(["score", "score.bak"], _folder.GetFiles().Select(file => file.Name).Order());
    }

    [Fact]
    public void Files_are_private_and_stay_in_their_folder()
    {
        Assert.Throws<ArgumentException>(() => Store.Write("../token", "secret"));

        Store.Write("token", "secret");
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf("token")));
        }
    }

    [Fact]
    public void A_capped_log_keeps_its_newest_lines_within_the_cap()
    {
        var log = new CappedLog(PathOf("events"), maxBytes: 100);
        for (var line = 0; line < 500; line++)
        {
            Assert.True(log.TryAppend($"line {line}"));
        }

        // The lines come to over 4000 bytes, yet all files in the folder together may hold at most
        // twice the cap.
        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), 100, 200);
        Assert.Equal("line 499", File.ReadLines(PathOf("events")).Last());
    }

    private string PathOf(string name) => Path.Combine(_folder.FullName, name);
}
