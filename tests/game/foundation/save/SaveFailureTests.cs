using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>The whole game on a disk that refuses its saves.</summary>
public sealed class SaveFailureTests : IDisposable
{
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
        var tried = disk.WritesTried;
        MinimiseAndRestore(game);
        Assert.Equal((tried + 2, false), (disk.WritesTried, game.Shows<DialogNoti>()));

        disk.IsFull = false;
        MinimiseAndRestore(game);
        Assert.False(game.Shows<DialogNoti>());
        using var again = new GameRun(setup);
        Assert.Equal(4321, again.Profile.Coin);
    }

    [Fact]
    public void A_save_that_fails_and_then_succeeds_before_the_player_could_be_told_says_nothing()
    {
        var disk = new FaultyDisk { IsFull = true };
        using var game = new GameRun(new GameSetup { Storage = Storage.InMemory() with { Preferences = disk } }, FirstDone);
        game.Step();
        disk.IsFull = false;
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);
        game.Wait(1);

        Assert.False(game.Shows<DialogNoti>());
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_told_the_same_and_never_written_over()
    {
        var disk = new FaultyDisk { IsUnreadable = true };
        using var game = new GameRun(new GameSetup { Storage = Storage.InMemory() with { Preferences = disk } }, FirstDone);
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);

        Assert.Equal((TextData.SAVE_FAILED, 0), (game.WaitForDialog<DialogNoti>().TextContent.Text, disk.WritesTried));
    }

    [Fact]
    public void A_save_that_fails_in_a_fight_is_told_once_the_fight_stops()
    {
        var disk = new FaultyDisk();
        using var game = GameRun.InMatch(setup: new GameSetup { Storage = Storage.InMemory() with { Preferences = disk } });
        game.WaitUntil(() => game.Match.IsPlaying);
        disk.IsFull = true;
        MinimiseAndRestore(game);
        Assert.False(game.Shows<DialogNoti>());

        game.Tap(game.Find<UIPlay>().ButtonPause);
        Assert.Equal(TextData.SAVE_FAILED, game.WaitForDialog<DialogNoti>().TextContent.Text);
    }

    private static void FirstDone(DataGame save) => save.IsFirstTimeOpen = false;

    private static void MinimiseAndRestore(GameRun game)
    {
        game.Engine.Pause();
        game.Engine.Resume();
        game.Wait(1);
    }

    /// <summary>The game's own log, kept on a disk that refuses it and shown in a terminal that was closed.</summary>
    private FileLog RefusedLog()
    {
        var notAFolder = Path.Combine(_folder.FullName, "not-a-folder");
        File.WriteAllText(notAFolder, "");
        var closed = new StreamWriter(Stream.Null);
        closed.Dispose();
        return new FileLog(Path.Combine(notAFolder, "game.log"), closed);
    }
}
