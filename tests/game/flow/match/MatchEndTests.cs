/*
 * Plays matches to their end and checks what the player is then paid, shown and offered. A test
 * opens its own match with a wave script and a MatchSetup, brings on the end by emptying the field
 * or shooting the ship down, and lets game time run until the dialog or scene it needs is there.
 * It then reads the profile, the match data and the screen, which must agree.
 */
using static Quorvane.PlayController;
using static Quorvane.ScreenManager;

namespace Quorvane.Tests;

public sealed class MatchEndTests : MatchTest
{
    /// <summary>The stage is paid as the summary opens, so a coin that lands while it shows counts for nothing.</summary>
    [Fact]
    public void The_last_kill_wins_once_and_the_summary_counts_up()
    {
        using var game = Play([Sentry], new MatchSetup { Stage = 5, Mode = 1 });
        var coins = game.Profile.Coin;
        game.Wait(5);
        game.Match.ListEnemy[0].OnHit(10_000);
        // Whatever the enemy dropped is cleared away, so that the ship collects nothing more and
        // the coin totals set by hand next are the ones that get paid.
        game.Match.ListItem.ForEach(item => item.Node.Destroy());
        (game.Rules.MatchData.CoinColect, game.Rules.MatchData.AllCoin) = (200, 250);
        // The kill has emptied the field, which wins the match by itself, so this call asks for a
        // second win; the sum and the single sound below show that it adds nothing.
        game.Match.Victory();
        var dialog = game.WaitForDialog<DialogVictory>();
        GameController.PrefabController.CreateCoins(5, game.Ship.Node.Position, 1, game.Match);
        game.Wait(1);

        Assert.Equal(("100%", $"{game.Rules.MatchData.Score}"), (dialog.TextPercentDestroy.Text, dialog.TextScore.Text));
        // The 200 coins collected are paid as 480 and three times 3000 comes on top, 9480 in all.
        // The tolerance is there because the match keeps its coins as a fraction.
        Assert.Equal(480 + 3 * 3000, game.Rules.MatchData.CoinColect, 0.01);
        Assert.Equal(coins + 480 + 3 * 3000, game.Profile.Coin);
        // 200 of 250 coins were collected, so 50 of 250, or 20 percent, were missed.
        Assert.Equal(20, game.Rules.MatchData.MissCoinPercent);
        Assert.Equal(1, game.Speaker.Played[Sounds.Victory]);
        game.Tap(dialog.ButtonNext);
        game.WaitForScene(GAME_SCENE.MAIN);
        game.Wait(1);
        Assert.Equal(($"{480 + 3 * 3000}", coins + 480 + 3 * 3000), (game.Menu.GameVictory.TextGoldCollect.Text, game.Profile.Coin));
    }

    [Fact]
    public void A_field_that_empties_during_a_pause_is_won_on_resuming()
    {
        using var game = Play([Sentry]);
        game.Wait(2);
        game.Tap(game.Match.UIPlay.ButtonPause);
        var pause = game.WaitForDialog<DialogPause>();
        game.Match.ListEnemy[0].Destruction();
        Assert.Equal(Game_Status.PAUSE, game.Match.GameStatus);

        game.Tap(pause.ButtonResume);
        game.WaitForDialog<DialogVictory>(seconds: 5);
    }

    [Fact]
    public void A_stage_whose_last_wave_holds_no_enemy_is_won_when_that_wave_is_out()
    {
        // The wave brings only a hazard that does not count as an enemy, so no kill can win the
        // match and the share destroyed must read 0%.
        using var game = Play(["{ wait: 1, enemy: hazards/hammers, count: 1 }"]);
        var dialog = game.WaitForDialog<DialogVictory>(seconds: 6);
        game.Wait(1);

        Assert.Equal("0%", dialog.TextPercentDestroy.Text);
    }

    /// <summary>
    /// The price is 10 at stage 10 but 15 at stage 11, and the rank sets how many revives there
    /// are. Of 500 gems the dearest row spends 3 x 40 = 120, so it is the count that runs out, not
    /// the gems.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10, 1)]
    [InlineData(11, 2, 15, 2)]
    [InlineData(70, 4, 40, 3)]
    public void Revives_cost_by_the_stage_and_run_out_by_the_vip_rank(int stage, int vipRank, int price, int revives)
    {
        using var game = Play([Never], new MatchSetup { Stage = stage }, save => save.PlayerProfile.VipRank = vipRank);
        game.Profile.Gem = 500;
        for (var i = 0; i < revives; i++)
        {
            ShootDown(game);
            game.Tap(game.WaitForDialog<DialogSecondChance>().ButtonGem);
            game.Wait(1.5f);
            // The countdown moves while Clock.Scale is 0, so it cannot depend on scaled time. It
            // reads 2 after 1.5 seconds, and after 3.1 the match is on again.
            Assert.Equal((0, "2"), (Clock.Scale, game.Match.UIPlay.TextCountDown.Text));
            game.Wait(1.6f);
            Assert.Equal((Game_Status.PLAYING, SlowMotion), (game.Match.GameStatus, Clock.Scale));
            Assert.Equal((100, 3, true), (game.Ship.GetCurrentHpPercentage(), game.Ship.GetCurrentBooster(), game.Ship.IsImmortal));
            // The finger stays down until the immortality has passed, because the next fall needs
            // a ship that can be hurt.
            game.Press(Vector2.Zero);
            game.WaitUntil(() => !game.Ship.IsImmortal);
            game.Release();
        }

        Assert.Equal(500 - price * revives, game.Profile.Gem);
        ShootDown(game);
        game.WaitForScene(GAME_SCENE.MAIN);
        Assert.True(game.Shows<GameDefeat>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declining_the_revive_pays_what_a_defeat_without_one_does(bool isOffered)
    {
        using var game = Play([Never], new MatchSetup { Stage = 6 }, save => save.TutorialInfo.FirstUpgrade = !isOffered);
        game.Rules.MatchData.CoinColect = 100;
        ShootDown(game);
        if (isOffered)
        {
            var offer = game.WaitForDialog<DialogSecondChance>();
            game.Tap(offer.ButtonGem);
            game.WaitForDialog<DialogNoti>().Hide();
            game.Tap(offer.ButtonNo);
        }

        game.WaitUntil(() => Scenes.Current == "Main", seconds: 4);
        Assert.Equal(150, game.Rules.MatchData.CoinColect, 0.01);
    }

    [Fact]
    public void An_endless_run_pays_in_its_own_result_and_the_coin_booster_doubles_that()
    {
        using var game = GameRun.InMatch(new MatchSetup { Kind = MatchKind.Endless, Level = 10, Boosters = [BoosterType.COIN] });
        var coins = game.Profile.Coin;
        game.Rules.MatchData.CoinColect = 50.2f;
        ShootDown(game);
        game.Tap(game.WaitForDialog<DialogSecondChance>().ButtonNo);
        var result = game.WaitForDialog<DialogGameOver>();
        Assert.Equal("0", result.TextCoin.Text);
        game.Wait(1);

        // The text has counted from 0 to 200 while Clock.Scale is 0, so the count-up does not need
        // scaled time. The fractional 50.2 is paid in whole coins, booster included.
        Assert.Equal((coins + 200, "200", true, 0), (game.Profile.Coin, result.TextCoin.Text, result.TextX2.Node.Active, Clock.Scale));
        game.Tap(result.ButtonNext);
        game.WaitForScene(GAME_SCENE.MAIN);
        Assert.True(game.Shows<StartGameEndless>());
    }

    [Fact]
    public void A_trial_offers_no_revive_and_returns_to_the_upgrade_page()
    {
        using var game = Play([Never], new MatchSetup { Kind = MatchKind.Trial, Ship = 5 });
        Assert.Equal((5, 3), (game.Match.Player.CurrentShip, game.Ship.GetCurrentBooster()));
        Assert.True(game.Match.HaveItemOnScreen(ItemType.AURA));
        Assert.Contains("start_stage_trial_with_ship_5", game.Reports.Names());

        ShootDown(game);
        game.WaitForScene(GAME_SCENE.MAIN);
        Assert.Equal(MenuPage.Upgrade, game.Find<MainController>().TabOption.Value);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_revives()
    {
        using var game = Play([Never]);
        ShootDown(game);
        var offer = game.WaitForDialog<DialogSecondChance>();
        game.Tap(offer.ButtonYes);
        game.SkipAd();
        // A video broken off leaves the offer open, the match stopped and the revive unspent, so
        // that a second video can still earn it.
        Assert.Equal((true, Game_Status.PAUSE, 0), (offer.IsShown, game.Match.GameStatus, Clock.Scale));

        game.Tap(offer.ButtonYes);
        game.WatchAd();
        game.WaitUntil(() => game.Match.IsPlaying, seconds: 4);
        Assert.Equal((false, 0), (offer.IsShown, game.Match.NumSecondChance));
    }

    [Fact]
    public void Taps_on_the_hud_after_the_ship_is_down_neither_use_a_booster_nor_slow_the_end()
    {
        using var game = Play([Never], new MatchSetup { Boosters = [BoosterType.SHIELD, BoosterType.CLEAR_ENEMY] });
        var hud = game.Match.UIPlay;
        // A skill that is not ready could not be used anyway, so the tap below would prove nothing
        // without this wait.
        game.WaitUntil(() => hud.IsSkillReady, seconds: 90);
        ShootDown(game);
        game.Tap(hud.ButtonActivePowercore);
        game.Tap(hud.ButtonBoosterShield);
        game.Tap(hud.ButtonBoosterClear);

        // The two-second limit catches a slowed end, and a booster button that is still active has
        // not been spent.
        game.WaitForDialog<DialogSecondChance>(seconds: 2);
        Assert.True(hud.ButtonBoosterShield.Node.Active && hud.ButtonBoosterClear.Node.Active);
    }
}
