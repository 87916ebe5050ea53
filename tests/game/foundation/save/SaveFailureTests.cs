/*
 * Runs whole games on storage that cannot be written or cannot be read, and checks what the player
 * is told, what is played and what stays on the disk. FaultyDisk simulates most failures in memory
 * through switches that a test flips while the game runs, and a real temporary folder serves the
 * rest. Fault bundles a storage with the actions that break and mend it, so one test body covers
 * both kinds of unreadable record. MinimiseAndRestore is how the tests provoke a save at a moment
 * of their choosing.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>The whole game on a disk that refuses its saves.</summary>
public sealed class SaveFailureTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so each case has
    /// its own folder, deleted with its contents by Dispose.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_full_disk_is_told_once_in_the_players_language_and_every_save_moment_tries_again()
    {
        var disk = new FaultyDisk { IsFull = true };
        var setup = new GameSetup { Storage = Storage.InMemory() with { Preferences = disk }, Language = "Thai", Log = RefusedLog() };
        using var game = new GameRun(setup, FirstDone);
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);

        var notice = game.WaitForDialog<DialogNoti>();
        Assert.Equal(("Thai", TextData.NOTICE, TextData.SAVE_FAILED), (Texts.Language, notice.TextTitle.Text, notice.TextContent.Text));
        game.Tap(notice.ButtonOk);
        game.Profile.Coin = 4321;
        // Counted after the notice is closed, so only the attempts made by minimising and
        // restoring are compared. One round makes two attempts, and neither may open the dialog
        // again.
        var tried = disk.WritesTried;
        MinimiseAndRestore(game);
        Assert.Equal((tried + 2, false), (disk.WritesTried, game.Shows<DialogNoti>()));

        disk.IsFull = false;
        MinimiseAndRestore(game);
        Assert.False(game.Shows<DialogNoti>());
        // A second game on the same setup reads what the disk now holds. Finding 4321 there shows
        // that the save made once there was room really held the coins changed while it was full.
        using var again = new GameRun(setup);
        Assert.Equal(4321, again.Profile.Coin);
    }

    [Fact]
    public void A_save_that_fails_and_then_succeeds_before_the_player_could_be_told_says_nothing()
    {
        var disk = new FaultyDisk { IsFull = true };
        using var game = new GameRun(new GameSetup { Storage = Storage.InMemory() with { Preferences = disk } }, FirstDone);
        // One step runs with the disk full, and space returns before the main scene, where a
        // notice could be shown.
        game.Step();
        disk.IsFull = false;
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);
        game.Wait(1);

        Assert.False(game.Shows<DialogNoti>());
    }

    [Fact]
    public void A_save_that_cannot_be_read_and_has_no_copy_that_can_starts_afresh_is_told_so_and_is_never_written_over()
    {
        var disk = new FaultyDisk { IsUnreadable = true };
        using var game = new GameRun(new GameSetup { Storage = Storage.InMemory() with { Preferences = disk } }, FirstDone);
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);

        var told = game.WaitForDialog<DialogNoti>().TextContent.Text;
        // 500 is the coins of a new record. No write may even be tried, since it would replace a
        // record that might become readable later.
        Assert.Equal((TextData.SAVE_UNREADABLE, 500, 0), (told, game.Profile.Coin, disk.WritesTried));
    }

    public static TheoryData<string> Unreadable => ["an I/O error", "a folder in its place"];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_save_that_cannot_be_read_is_played_from_its_last_good_copy_and_left_to_be_read_once_mended(string how)
    {
        var fault = how == "an I/O error" ? FailingDisk() : FolderInPlace();
        var store = fault.Storage.Preferences;
        // The second write turns the first text into the last good copy, so the record holds 9999
        // and the copy 777. Swapping the two would swap the amounts expected below.
        store.Write(Preference.DATA, Record(coins: 777));
        store.Write(Preference.DATA, Record(coins: 9999));
        fault.Break();
        var setup = new GameSetup { Storage = fault.Storage };
        using (var game = new GameRun(setup))
        {
            game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);
            var notice = game.WaitForDialog<DialogNoti>();
            Assert.Equal((TextData.SAVE_UNREADABLE, 777), (notice.TextContent.Text, game.Profile.Coin));
            game.Tap(notice.ButtonOk);
            // A change that must not reach the disk: if the pause saved it, the record or its copy
            // would no longer hold the amounts checked after mending.
            game.Profile.Coin = 1;
            MinimiseAndRestore(game);
            Assert.False(game.Shows<DialogNoti>());
        }

        // The first game is disposed of before this, so the mended record is read by a fresh start
        // on the same store.
        fault.Mend();
        using var mended = new GameRun(setup);
        Assert.Equal((9999, Record(coins: 777)), (mended.Profile.Coin, store.ReadLastGood(Preference.DATA)));
    }

    private static void FirstDone(DataGame save) => save.IsFirstTimeOpen = false;

    private static string Record(int coins) => $"""
        <DataGame><IsFirstTimeOpen>false</IsFirstTimeOpen><PlayerProfile><Coin>{coins}</Coin></PlayerProfile></DataGame>
        """;

    /// <summary>A disk that fails under the record, while the copy that the last save kept can still be read.</summary>
    private static Fault FailingDisk()
    {
        var disk = new FaultyDisk();
        // Both actions capture the same disk that the storage holds, so flipping the switch
        // affects a game already using it.
        return new(Storage.InMemory() with { Preferences = disk }, () => disk.IsTextUnreadable = true, () => disk.IsTextUnreadable = false);
    }

    /// <summary>A folder that something made where the record belongs, with the record inside it.</summary>
    private Fault FolderInPlace()
    {
        var (record, aside) = (Path.Combine(_folder.FullName, "preferences", Preference.DATA), Path.Combine(_folder.FullName, "aside"));
        var inside = Path.Combine(record, Preference.DATA);
        return new(
            Storage.InFolder(_folder.FullName),
            () =>
            {
                // The file has to leave first, because a folder cannot be created under a name
                // that a file holds. It then goes inside, so its contents survive for mending.
                File.Move(record, aside);
                Directory.CreateDirectory(record);
                File.Move(aside, inside);
            },
            () =>
            {
                // The reverse order matters as much: Directory.Delete without the recursive flag
                // refuses a folder that is not empty, and the name must be free before the file
                // can return to it.
                File.Move(inside, aside);
                Directory.Delete(record);
                File.Move(aside, record);
            });
    }

    private static void MinimiseAndRestore(GameRun game)
    {
        game.Engine.Pause();
        game.Engine.Resume();
        game.Wait(1);
    }

    /// <summary>The game's own log, kept on a disk that refuses it and shown in a terminal that was closed.</summary>
    private FileLog RefusedLog()
    {
        // A plain file stands where the log's path needs a folder, so the log file cannot be
        // created beneath it. The writer is likewise closed before the log receives it, which
        // leaves no working place to report the failed saves.
        var notAFolder = Path.Combine(_folder.FullName, "not-a-folder");
        File.WriteAllText(notAFolder, "");
        var closed = new StreamWriter(Stream.Null);
        closed.Dispose();
        return new FileLog(Path.Combine(notAFolder, "game.log"), closed);
    }

    /// <summary>A store, what makes its record unreadable, and what mends it again.</summary>
    private sealed record Fault(Storage Storage, Action Break, Action Mend);
}
