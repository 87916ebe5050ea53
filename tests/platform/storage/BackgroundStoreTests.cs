/*
 * Checks that a store with a background writer answers from its pending changes while the disk
 * lags behind. The slow disk blocks its writes until the test opens the gate, and disposing the
 * store drains the queue before the final disk state is read.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Quorvane.Tests;

public sealed class BackgroundStoreTests
{
    [Fact]
    public void Changes_are_seen_at_once_while_the_disk_is_stuck_and_reach_it_in_order()
    {
        var disk = new SlowDisk();
        using (var store = new BackgroundStore(disk, NullLogger.Instance))
        {
            store.Write("queue", "old");
            store.Write("refused", "lost");
            store.Write("queue", "a");
            store.Append("queue", "b");
            store.Write("gone", "soon");
            // The disk is still held in its first write, so "ab" can only come from the pending
            // changes.
            Assert.Equal(("ab", null), (store.Read("queue"), disk.Read("queue")));

            disk.Ready.Set();
            store.Delete("gone");
            store.Append("queue", "c");
            store.Write("last", "kept");
        }

        string[] keys = ["queue", "refused", "gone", "last"];
        Assert.Equal(["abc", null, null, "kept"], keys.Select(disk.Read));
    }

    private sealed class SlowDisk : ITextStore
    {
        private readonly MemoryStore _texts = new();

        public ManualResetEventSlim Ready { get; } = new();

        public string? Read(string key) => _texts.Read(key);

        public string? ReadLastGood(string key) => _texts.ReadLastGood(key);

        public void Write(string key, string text)
        {
            // The time limit lets a failing test end instead of hanging on a gate that nobody
            // opens.
            Ready.Wait(TimeSpan.FromSeconds(30));
            // The throw happens before anything is stored, so "refused" stays null while later
            // changes still go through.
            _texts.Write(key, key == "refused" ? throw new IOException("The disk is full.") : text);
        }

        public void Append(string key, string text) => _texts.Append(key, text);

        public void Delete(string key) => _texts.Delete(key);

        public string SetAside(string key) => _texts.SetAside(key);
    }
}
