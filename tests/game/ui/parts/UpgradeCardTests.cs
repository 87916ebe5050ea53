/*
 * Tests the cards on the upgrade page and the dialogs they lead to: levelling, unlocking,
 * switching, defaults, evolution, trials and skill hints. Most tests start from Rich, which gives
 * a known fortune and then applies the test's own edit to the save. They open a card by part kind
 * and index, tap its buttons, and compare the profile and the card's labels with the expected
 * result. Spent turns the remaining balance back into a price, so it holds only while both
 * balances started at Fortune.
 */
namespace Quorvane.Tests;

public sealed class UpgradeCardTests
{
    /// <summary>
    /// The starting balance of both currencies, large enough for the purchases here, so that a
    /// refusal has another cause than a lack of money.
    /// </summary>
    private const int Fortune = 10_000_000;

    [Theory]
    [InlineData(PartType.MAIN, QuestType.UPGRADE_SHIP, AchieveType.UPGRADE_MAIN, "upgrade_ship")]
    [InlineData(PartType.SUB, QuestType.UPGRADE_TINY, AchieveType.UPGRADE_TINY, "upgrade_sub")]
    [InlineData(PartType.COREPOWER, QuestType.UPGRADE_POWER_CORE, AchieveType.UPGRADE_POWER_CORE, "upgrade_power_core")]
    public void An_upgrade_charges_counts_and_stops_at_the_cap(PartType kind, QuestType questType, AchieveType achievement, string report)
    {
        // Two levels below the cap of 40, so the coin tap buys 39 and the gem tap buys the last
        // one.
        using var game = Rich(save => save.PlayerProfile.GetPart(kind, 0).Level = 38);
        // The only quest left, with a target of two, becomes claimable only if both the coin and
        // the gem upgrade are counted.
        var quest = game.Save.QuestInfos[0] = new QuestInfo { QuestType = questType, Value = 2 };
        game.Save.QuestInfos.RemoveAll(other => other != quest);
        var card = game.OpenCard(kind, 0);
        var prices = kind.Pick(game.Rules.PriceUpgradeShipData, game.Rules.PriceUpgradeTinyShipData, game.Rules.PriceUpgradePowerCoreData);

        game.Tap(card.ButtonUpgradeCoin);
        // At level 39 nine segments share the first one's colour; the check sits between the taps
        // because the gem upgrade changes the bar again.
        Assert.Equal(9, card.ImageLevel.Count(segment => segment.Color == card.ImageLevel[0].Color));
        game.Tap(card.ButtonUpgradeGem);

        // The gem price is the coin price of the same level divided by 75 in whole numbers, so a
        // coin price of 1000 would cost 13 gems.
        Assert.Equal((prices.GetPrice(0, 38), prices.GetPrice(0, 39) / 75), Spent(game));
        Assert.Equal(("40/40", "MAX LEVEL"), (card.TextCurrentLevel.Text, card.TextUpgrade.Text));
        Assert.False(card.ButtonUpgradeCoin.Node.Active || card.ButtonUpgradeGem.Node.Active);
        Assert.Equal((GoalStatus.Claimable, 2), (quest.Status, game.Rules.GetAchieveInfo(achievement)!.CurrentValue));
        Assert.True(game.Menu.DotAchievement.Node.Active);
        Assert.Contains(report, game.Reports.Names());
    }

    [Fact]
    public void Too_few_coins_change_nothing()
    {
        using var game = GameRun.AtHome(save => save.PlayerProfile.Coin = 1);
        var card = game.OpenCard(PartType.MAIN, 0);

        game.Tap(card.ButtonUpgradeCoin);

        game.WaitForDialog<DialogNoti>();
        // The refused tap must leave the single coin and level 0 untouched.
        Assert.Equal((1, 0), (game.Profile.Coin, card.ItemInfo.Level));
    }

    [Fact]
    public void Only_the_first_ship_upgrade_leads_home()
    {
        using var game = Rich(save => save.TutorialInfo.FirstUpgrade = true);
        // The first upgrade uses up the tutorial flag and leads to Home; the second, with the flag
        // gone, must stay on Upgrade.
        foreach (var page in (int[])[MenuPage.Home, MenuPage.Upgrade])
        {
            game.Tap(game.OpenCard(PartType.MAIN, 0).ButtonUpgradeCoin);
            game.Wait(0.5f);
            Assert.Equal(page, game.Menu.TabOption.Value);
        }
    }

    [Fact]
    public void Premium_discounts_levels_but_not_the_unlock_whose_reveal_closes_by_itself()
    {
        using var game = Rich(MakePremium);
        var card = game.OpenCard(PartType.MAIN, 3);
        var price = game.Rules.GetUpgradePriceShip(3, 0);

        game.Tap(card.ButtonUpgradeCoin);
        // The reveal lies over the card, so its button cannot be reached until the reveal has
        // closed.
        Assert.Null(game.TapPoint(card.ButtonUpgradeCoin));
        // Unlocking costs a hundred times the first level's price, with no premium discount, and
        // leaves the ship at level 0.
        Assert.Equal((price * 100, 0), Spent(game));
        Assert.Equal((true, 0, true), (card.ItemInfo.IsUnlock, card.ItemInfo.Level, card.SelectPart.PartItems[3].IsUnlock));

        var reveal = game.WaitForDialog<DialogNewDevice>();
        game.WaitUntil(() => !reveal.IsShown, 4);
        // The reveal ends with its icon on the card's icon.
        Assert.True(Vector2.Distance(card.GetIconTransform().Position, reveal.SkeletonGraphicIcon.Node.Position) < 0.01f);
        game.Tap(card.ButtonUpgradeCoin);
        // The level costs 15 percent less, rounded in whole numbers: at a price of 200 the total
        // is 20000 + 200 - 30 = 20170.
        Assert.Equal((price * 101 - price * 15 / 100, 0), Spent(game));
    }

    /// <summary>
    /// Ship 5 is on sale even at rank 0, while ship 6 needs rank 1 and shows the VIP requirement
    /// until then.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(6, 0, false)]
    [InlineData(6, 1, true)]
    public void The_last_two_ships_are_for_vips(int id, int vipRank, bool isForSale)
    {
        using var game = Rich(save => save.PlayerProfile.VipRank = vipRank);
        var card = game.OpenCard(PartType.MAIN, id);

        Assert.Equal((isForSale, isForSale), (card.ButtonUpgradeCoin.Node.Active, card.ButtonUpgradeGem.Node.Active));
        Assert.Equal(!isForSale, card.RequireVip.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_switch_is_paid_once_and_the_way_back_to_the_default_is_free()
    {
        using var game = Rich(save => save.PlayerProfile.TinyParts[5].IsUnlock = true);
        var card = game.OpenCard(PartType.SUB, 5);

        // The second tap of the pair must not pay again; the total of 6000 at the end is the price
        // of one switch.
        game.DoubleTap(card.ButtonSwicth);
        // A switch changes only the current ship, not the default, and leads to Home.
        Assert.Equal((5, 0, MenuPage.Home), (game.Rules.CurrentTinyShip, game.Profile.DefaultTinyShip, game.Menu.TabOption.Value));

        game.OpenPage(MenuPage.Upgrade);
        // Coming back, the card must still show the part in use, with the list placed so that item
        // 7 can be tapped.
        Assert.Equal(5, card.ItemInfo.Id);
        Assert.NotNull(game.TapPoint(card.SelectPart.PartItems[7]));
        game.Tap(game.OpenCard(PartType.SUB, 0).ButtonSwicthFree);
        Assert.Equal((0, (6000, 0)), (game.Rules.CurrentTinyShip, Spent(game)));
    }

    [Fact]
    public void A_double_tap_that_closes_a_notice_buys_no_switch_behind_it()
    {
        // No gems forces the notice, while the unlocked ship and plenty of coins make a switch
        // possible, so a tap that fell through would show.
        using var game = Rich(save => (save.PlayerProfile.Gem, save.PlayerProfile.ShipParts[1].IsUnlock) = (0, true));
        game.Tap(game.OpenCard(PartType.MAIN, 1).ButtonUpgradeGem);

        game.DoubleTap(game.WaitForDialog<DialogNoti>().ButtonOk);

        Assert.Equal((Fortune, 0), (game.Profile.Coin, game.Rules.CurrentShip));
    }

    /// <summary>
    /// The price is exactly 50 gems: 50 suffices, 49 changes nothing, and premium keeps all 50.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 2, 0)]
    [InlineData(false, 49, 0, 49)]
    [InlineData(true, 50, 2, 50)]
    public void A_default_costs_gems_unless_premium(bool isPremium, int gems, int expectedShip, int gemsLeft)
    {
        using var game = Rich(isPremium ? MakePremium : null);
        (game.Profile.Gem, game.Profile.ShipParts[2].IsUnlock) = (gems, true);
        game.Tap(game.OpenCard(PartType.MAIN, 2).ButtonDefault);
        var question = game.WaitForDialog<DialogReplacePlane>();

        game.Tap(isPremium ? question.ButtonFree : question.ButtonOk);

        Assert.False(question.IsShown);
        // Setting a default also makes that ship the current one.
        Assert.Equal((expectedShip, expectedShip, gemsLeft), (game.Profile.DefaultShip, game.Rules.CurrentShip, game.Profile.Gem));
    }

    /// <summary>
    /// Pieces beyond forty are kept, as 55 - 40 = 15. Rank 2 is the top, so forty pieces stay
    /// unspent there, and the offer appears only when pieces are what is missing.
    /// </summary>
    [Theory]
    [InlineData(0, 55, 1, 15, false)]
    [InlineData(1, 40, 2, 0, false)]
    [InlineData(0, 39, 0, 39, true)]
    [InlineData(2, 40, 2, 40, false)]
    public void Evolution_trades_forty_pieces_for_a_rank(int rank, int pieces, int rankAfter, int piecesAfter, bool offers)
    {
        using var game = Rich();
        var core = game.Profile.PowerCoreParts[0];
        (core.Rank, core.Piece, core.Level) = (rank, pieces, 12);
        var card = game.OpenCard(PartType.COREPOWER, 0);
        game.Tap(card.ButtonUpgradeStar);
        var dialog = game.WaitForDialog<DialogEvolution>();
        Assert.Equal(offers, dialog.ButtonOffer.Node.Active);

        game.Tap(dialog.ButtonUpgrade);

        Assert.Equal((rankAfter, piecesAfter), (core.Rank, core.Piece));
        // MaxLevel is read after the tap, so the label has to follow the new rank's cap while the
        // level stays 12.
        Assert.Equal(($"12/{core.MaxLevel}", $"{piecesAfter}/40"), (card.TextCurrentLevel.Text, card.ProgressBarPiece.TextProgress.Text));
        // Success replaces the dialog with the reveal; a refusal leaves it open.
        Assert.Equal((rank == rankAfter, rank != rankAfter), (dialog.IsShown, game.Shows<DialogNewDevice>()));
    }

    [Fact]
    public void A_pair_is_revealed_one_after_the_other_even_while_time_stands_still()
    {
        using var game = Rich();
        var reveal = game.Dialogs.DialogNewDevice;
        Clock.Scale = 0;

        reveal.Show(game.Profile.ShipParts[4], null, game.Profile.TinyParts[2]);
        game.Wait(4);

        // After four seconds the ship has made way for the second part; index 2 wears the skin
        // "s3" because skins count from one.
        Assert.Equal((true, false, "s3"), (reveal.IsShown, reveal.SkeletonGraphicIcon.Node.Active, reveal.PartTiny.Skin));
        // Full glow and double scale show that the animation ran to its end although the clock's
        // scale is 0.
        Assert.Equal((1, new Vector2(2)), (reveal.GlowImage.Alpha, reveal.PartTiny.Node.Scale));
        game.WaitUntil(() => !reveal.IsShown, 2);
    }

    [Fact]
    public void A_trial_after_an_endless_run_flies_the_locked_part_with_the_current_others()
    {
        using var game = Rich();
        (game.Rules.MatchData.IsEndless, game.Rules.CurrentPowerCore) = (true, 1);

        // Match data still says endless here, and the tap must start a trial all the same.
        game.Tap(game.OpenCard(PartType.MAIN, 4).ButtonTry);
        game.WaitForScene(ScreenManager.GAME_SCENE.PLAY);

        Assert.Equal(MatchKind.Trial, StageFiles.Kind);
        // Only the tried ship differs from the parts in use, and the trial does not make it the
        // current ship.
        Assert.Equal((4, 0, 1, 0), (game.Rules.TrialShip, game.Rules.TrialTinyShip, game.Rules.TrialPowerCore, game.Rules.CurrentShip));
    }

    [Theory]
    [InlineData(0, "Adds homing missiles on both wings.")]
    [InlineData(1, "Doubles this ship's damage. (Opens at rank S)")]
    public void A_skill_is_explained_while_it_is_pressed(int skill, string expected)
    {
        using var game = Rich(save => save.PlayerProfile.ShipParts[0].Level = 10);
        var card = game.OpenCard(PartType.MAIN, 0);

        // The press is held until Release, as the hint has to vanish once the finger lifts.
        game.Press(card.Skills[skill].Node.Position);
        game.Wait(0.3f);
        Assert.Equal(expected, game.Find<SkillDetail>().TextDes.Text);
        game.Release();
        game.Wait(0.3f);
        Assert.False(game.Shows<SkillDetail>());
    }

    /// <summary>
    /// Ship 3 is still locked, so confirming it leaves ship 0 in use; neither choice costs
    /// anything.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void The_free_selection_takes_only_unlocked_parts(int chosen, int expected)
    {
        using var game = Rich(save => save.PlayerProfile.ShipParts[1].IsUnlock = true);
        game.Dialogs.DialogSelectPart.Show(PartType.MAIN);
        var dialog = game.WaitForDialog<DialogSelectPart>();

        game.Tap(dialog.SelectPartMainShip.PartItems[chosen]);
        game.Tap(dialog.ButtonChangeFree);

        Assert.Equal((expected, (0, 0)), (game.Rules.CurrentShip, Spent(game)));
    }

    private static GameRun Rich(Action<DataGame>? edit = null) => GameRun.AtHome(save =>
    {
        // Set before the edit runs, so a test can still lower a balance, as the one with no gems
        // does.
        save.PlayerProfile.Coin = save.PlayerProfile.Gem = Fortune;
        edit?.Invoke(save);
    });

    private static (int Coins, int Gems) Spent(GameRun game) => (Fortune - game.Profile.Coin, Fortune - game.Profile.Gem);

    /// <summary>
    /// The two stamps are not interchangeable: the purchase takes a packed time, the daily reward
    /// takes ticks.
    /// </summary>
    private static void MakePremium(DataGame save) =>
        (save.IsPremium, save.TimeBuyPremium, save.DailyRewardLastTime) = (true, PackedTime.Now, Clock.Now.Ticks);
}
