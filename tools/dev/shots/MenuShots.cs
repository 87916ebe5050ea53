/*
 * Pictures the home page, the stage map, the panels before and after a match, and the settings.
 * Each shot starts at home and differs in two ways: the save, which Veteran, Newcomer or Reach
 * prepares, and the step that opens what is to be seen. ChooseBooster and Finish are the steps
 * shared by the panels before and after a match.
 */
namespace Quorvane.Dev;

/// <summary>The home page, the map, its panels and the settings.</summary>
public sealed class MenuShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.FromHome(nameof(Home), game => game.Wait(1.2f), Veteran),
        Shot.FromHome("Home-new", game => game.Wait(1.2f), Newcomer),
        Shot.FromHome(nameof(SelectStage), game => game.Tap(game.Menu.Home.ButtonPlay), Veteran),
        Shot.FromHome("SelectStage-new", game => game.Tap(game.Menu.Home.ButtonPlay)),
        Shot.FromHome("SelectStage-gate", game => game.Tap(game.Menu.Home.ButtonPlay), save => Reach(save, 40)),
        Shot.FromHome(nameof(StartGame), game => ChooseBooster(game, game.Menu.StartGame), Veteran),
        Shot.FromHome(nameof(StartGameEndless), game => ChooseBooster(game, game.Menu.StartGameEndless), Veteran),
        Shot.FromHome(nameof(GameVictory), game => Finish(game, game.Menu.GameVictory), Veteran),
        Shot.FromHome(nameof(GameDefeat), game => Finish(game, game.Menu.GameDefeat), Veteran),
        Shot.FromHome(nameof(TutorialController), game => Finish(game, game.Menu.GameDefeat), Newcomer),
        Shot.FromHome(nameof(DialogSetting), game => game.Tap(game.Menu.ButtonSetting), save => save.IsVibrate = false),
        Shot.FromHome("DialogSetting-languages", game =>
        {
            game.Tap(game.Menu.ButtonSetting);
            game.Tap(game.WaitForDialog<DialogSetting>().ButtonLANG);
        }),
    ];

    /// <summary>
    /// Stages are counted from 1 but stored from 0: Reach(save, 24) makes CurrentStage 23, the same
    /// entry of ListStages in which Veteran completes a mission.
    /// </summary>
    private static void Reach(DataGame save, int stage)
    {
        GameRun.Reach(save, stage);
        save.CurrentStage = stage - 1;
    }

    /// <summary>
    /// Finish on GameDefeat shows the defeat panel for a Veteran and the tutorial for this save, so
    /// the flag alone makes the difference between those two shots.
    /// </summary>
    private static void Newcomer(DataGame save) => save.TutorialInfo.FirstUpgrade = true;

    private static void Veteran(DataGame save)
    {
        // Has to come first, so that the missions and amounts below are set on top of the progress
        // it makes.
        Reach(save, 24);
        save.ListStages[23].MissionsStatus[0].IsComplete = save.ListStages[22].MissionsStatus[3].IsComplete = true;
        save.GameConfig.EnablePvPMode = save.GameConfig.EnableOnlineReward = save.GameConfig.ChristmasEvent = true;
        (save.PvPSeasonInfo.seasonTimeRemain, save.PvPSeasonInfo.TimeReceiver) = (86400, PackedTime.Now);
        (save.StarColect, save.MissionLevel, save.EnermyKillInLevel, save.BestKillEnemy) = (6, 2, 96, 214);
        var profile = save.PlayerProfile;
        (profile.Coin, profile.Gem, profile.Energy, profile.TimeEnergy) = (128450, 860, 17, PackedTime.Now);
        (profile.VipRank, profile.NumNormalBox, profile.NumBoosters, profile.ShipParts[0].Rank) = (2, 1, [3, 2, 0, 5, 1, 0], 1);
    }

    private static void ChooseBooster(GameRun game, PreStagePanel panel)
    {
        panel.Open();
        // Gives the panel time to come in before one of its buttons is tapped.
        game.Wait(1);
        game.Tap(panel.ButtonBoosters[1].Button);
    }

    private static void Finish(GameRun game, ResultPanel panel)
    {
        // No match has been played, so its result is written by hand, and before Open, so that the
        // panel finds it there. All 86 enemies count as destroyed, in the defeat as well.
        var match = game.Rules.MatchData;
        (match.CoinColect, match.Score, match.EnemyDestroy, match.TotalEnemy) = (1840, 26350, 86, 86);
        panel.Open();
        game.Wait(4);
    }
}
