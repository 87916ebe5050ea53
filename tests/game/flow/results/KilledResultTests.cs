using static Quorvane.ScreenManager;

namespace Quorvane.Tests;

/// <summary>A game killed while a match's result shows, and started again on the data folder as the kill left it.</summary>
public sealed class KilledResultTests : MatchTest, IDisposable
{
    private readonly GameFolder _folder = new();

    public enum Result
    {
        Victory,
        Defeat,
        DefeatWithNoRevive,
        Endless,
        DuelWon,
        DuelLost,
        DuelDrawn,
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The game that started on the copy has all that the match paid, once: just what the killed game has after it went on to the
    /// menu and its result panel, which therefore paid nothing more.
    /// </summary>
    [Theory]
    [InlineData(Result.Victory)]
    [InlineData(Result.Defeat)]
    [InlineData(Result.DefeatWithNoRevive)]
    [InlineData(Result.Endless)]
    [InlineData(Result.DuelWon)]
    [InlineData(Result.DuelLost)]
    [InlineData(Result.DuelDrawn)]
    public void What_a_match_pays_is_on_disk_while_its_result_shows(Result result)
    {
        using var game = Start(result);
        var before = Standing.Of(game.Save);
        var (killed, goOn) = End(game, result);
        goOn();
        game.WaitForScene(GAME_SCENE.MAIN);
        game.Wait(1);

        using var restarted = new GameRun(killed);
        restarted.WaitForScene(GAME_SCENE.MAIN);
        var found = Standing.Of(restarted.Save);
        Assert.NotEqual(before, found);
        Assert.Equal(Standing.Of(game.Save), found);
    }

    /// <summary>The game that starts on the copy has paid what the match costs: its energy and booster, or its stake and turn.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_match_costs_is_on_disk_while_it_is_played(bool isDuel)
    {
        Action<DataGame> edit = isDuel ? Duels.Qualify : save => save.PlayerProfile.NumBoosters[(int)BoosterType.HP] = 1;
        using var game = GameRun.AtHome(edit, _folder.Setup);
        var before = Costs(game.Save);
        if (isDuel)
        {
            game.TakeSeat();
            game.MeetOpponent();
            game.WaitForDuel();
        }
        else
        {
            game.TapAndSettle(game.Menu.Home.ButtonPlay);
            game.TapAndSettle(game.Menu.SelectStage.ButtonContinue);
            game.Tap(game.Menu.StartGame.ButtonBoosters[(int)BoosterType.HP].Button);
            game.Tap(game.Menu.StartGame.ButtonPlay);
            game.WaitForScene(GAME_SCENE.PLAY);
        }

        game.Wait(1);
        using var restarted = new GameRun(_folder.Kill());
        restarted.WaitForScene(GAME_SCENE.MAIN);
        Assert.NotEqual(before, Costs(restarted.Save));
        Assert.Equal(Costs(game.Save), Costs(restarted.Save));
    }

    private static string Costs(DataGame save) =>
        $"{save.PlayerProfile.Energy} {save.PlayerProfile.NumBoosters.Sum()} {save.PlayerProfile.Coin} {save.NumberOfPvpPlayInDay}";

    /// <summary>A match opened from the menu, which has written the record as it opened.</summary>
    private GameRun Start(Result result)
    {
        var match = result switch
        {
            Result.Victory => new MatchSetup { Stage = 5, Mode = 1, Boosters = [BoosterType.COIN] },
            Result.Defeat or Result.DefeatWithNoRevive => new MatchSetup { Stage = 6 },
            Result.Endless => new MatchSetup { Kind = MatchKind.Endless, Boosters = [BoosterType.COIN] },
            _ => new MatchSetup { Kind = MatchKind.Pvp },
        };
        var stage = match.Stage - 1;
        var game = GameRun.AtHome(save => (save.CurrentStage, save.ListStages[stage].IsOpen) = (stage, true), _folder.Setup);
        game.Open(match with { Script = MatchSetup.ScriptOf(2, result == Result.Victory ? Sentry : Never) });
        game.Ship.IsShoot = false;
        game.WaitUntil(game.Ship.IsInsideCamera);
        (game.Rules.MatchData.CoinColect, game.Rules.MatchData.EnemyDestroy) = (100, 30);
        return game;
    }

    /// <summary>Plays to the moment the result shows, copies the data folder then, and gives the way on to the menu.</summary>
    private (GameSetup Killed, Action GoOn) End(GameRun game, Result result)
    {
        switch (result)
        {
            case Result.Victory:
                game.Wait(5);
                game.Match.ListEnemy[0].OnHit(10_000);
                game.Match.ListItem.ForEach(item => item.Node.Destroy());
                var summary = game.WaitForDialog<DialogVictory>();
                return (_folder.Kill(), () => game.Tap(summary.ButtonNext));
            case Result.DefeatWithNoRevive:
                game.Match.NumSecondChance = 0;
                ShootDown(game);
                game.WaitUntil(() => game.Match.GameStatus == PlayController.Game_Status.GAMEOVER);
                return (_folder.Kill(), () => { });
            case Result.Defeat or Result.Endless:
                ShootDown(game);
                game.Tap(game.WaitForDialog<DialogSecondChance>().ButtonNo);
                if (result == Result.Defeat)
                {
                    return (_folder.Kill(), () => { });
                }

                var run = game.WaitForDialog<DialogGameOver>();
                return (_folder.Kill(), () => game.Tap(run.ButtonNext));
            default:
                game.Rules.MatchData.Score = result switch { Result.DuelWon => 50, Result.DuelLost => 10, _ => 30 };
                game.Rules.MatchData.OtherScore = 30;
                GameController.PvpController.PvpComponent.isPlayingWithBot = true;
                game.Match.FinishPvP(isExit: false);
                game.Wait(0.5f);
                return (_folder.Kill(), () => game.WaitForDialog<DialogPvP>());
        }
    }

    /// <summary>All that a match can pay or count.</summary>
    private sealed record Standing(int Coin, int Stars, int StarColect, string Quests, string Achievements, string Duels, string Endless)
    {
        public static Standing Of(DataGame save)
        {
            var profile = save.PlayerProfile;
            return new(
                profile.Coin,
                save.ListStages.Sum(stage => stage.MissionsStatus.Count(mission => mission.IsComplete)),
                save.StarColect,
                string.Join(' ', save.QuestInfos.Select(quest => $"{quest.QuestType}={quest.CurrentValue}/{quest.Status}")),
                string.Join(' ', save.AchieveInfos.Select(achievement => $"{achievement.AchieveType}={achievement.CurrentValue}")),
                $"{profile.PvpPoint} {profile.PvpWin}-{profile.PvpDraw}-{profile.PvpLose} {save.PvBotProfit}",
                $"{save.EnermyKillInLevel} {save.BestKillEnemy}");
        }
    }
}
