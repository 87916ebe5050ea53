/*
 * Plays through matches, dialogs and purchases and compares the analytics events, written as
 * name(parameters), with exact lists. GameRun performs the taps and records the reports, and Sent
 * filters and formats them. Because whole lists are compared in most tests, an extra event fails
 * them just as a missing one does.
 */
namespace Quorvane.Tests;

/// <summary>What the player does reaches the analytics service under the names and parameters that its reports rely on.</summary>
public sealed class GameEventTests
{
    /// <summary>
    /// The setup has stage 7 in all rows, but only the numbered match passes it on. Two boosters
    /// still give a single use_booster event.
    /// </summary>
    [Theory]
    [InlineData(MatchKind.Tutorial, false, "start_stage_tutorial()")]
    [InlineData(MatchKind.Endless, false, "start_game_endless()")]
    [InlineData(MatchKind.Numbered, false, "start_game_hard(stage=7)")]
    [InlineData(MatchKind.Numbered, true, "start_game_hard(stage=7)", "use_booster(stage=7)")]
    public void A_match_reports_its_start(MatchKind kind, bool hasBoosters, params string[] events)
    {
        BoosterType[] boosters = hasBoosters ? [BoosterType.MAGNET, BoosterType.HP] : [];
        using var game = GameRun.InMatch(new() { Kind = kind, Stage = 7, Mode = 1, Boosters = boosters });

        // Sorting makes the comparison independent of the order in which the start and the
        // boosters are reported.
        Assert.Equal(events, Sent(game).Order());
    }

    [Fact]
    public void A_duel_reports_its_start()
    {
        using var game = GameRun.AtHome(Duels.Qualify);

        // A duel begins in steps: take a seat, meet the opponent, then wait until it starts.
        game.TakeSeat();
        game.MeetOpponent();
        game.WaitForDuel();

        Assert.Equal(["start_pvp_match()"], Sent(game));
    }

    [Fact]
    public void The_first_defeat_reports_the_upgrade_hint_and_what_was_missed()
    {
        // The hint needs its flag still set, and the coins are there to afford an upgrade.
        using var game = GameRun.AtHome(save => (save.TutorialInfo.FirstUpgrade, save.PlayerProfile.Coin) = (true, 9000));
        var match = game.Rules.MatchData;
        (match.MissCoinPercent, match.RegenCollect, match.AllRegen, match.SuperCollect, match.AllSuper) = (12, 3, 4, 1, 3);

        game.Menu.GameDefeat.Open();

        Assert.Equal("first_upgrade(stage=1)", Sent(game)[0]);
        // The percentages are the missed share: 3 of 4 regens collected leaves 25, and 1 of 3
        // supers leaves 67 after rounding. Power-ups, whose counters are not set here, report 0.
        // Only the last four events are compared, so others may come between the hint and these.
        Assert.Equal(
            ["miss_gold(percent=12)", "miss_powerup(percent=0)", "miss_regen(percent=25)", "miss_super(percent=67)"], Sent(game)[^4..]);
    }

    [Fact]
    public void The_hangar_reports_each_step_with_a_part()
    {
        using var game = Rich();
        var card = game.OpenCard(PartType.SUB, 2);

        // The first tap unlocks the part and the second, after the wait, upgrades it, so the same
        // button yields two different events.
        game.Tap(card.ButtonUpgradeCoin);
        game.Wait(5);
        game.Tap(card.ButtonUpgradeCoin);
        game.Tap(card.ButtonDefault);
        game.Tap(game.WaitForDialog<DialogReplacePlane>().ButtonOk);
        game.Tap(card.ButtonUpgradeStar);
        game.Tap(game.WaitForDialog<DialogEvolution>().ButtonOffer);
        // Backing out of the offer leaves no event of its own.
        game.Tap(game.WaitForDialog<DialogInstantEvolution>().ButtonBack);
        game.Dialogs.DialogSelectPart.Show(PartType.MAIN);
        game.Tap(game.WaitForDialog<DialogSelectPart>().ButtonChangeFree);

        Assert.Equal(
            [
                "unlock_part_type_1(id=2)", "upgrade_sub(id=2)", "set_defaul_part()", "click_evotution()", "click_offer_evotution()",
                "select_part()",
            ],
            Sent(game));
    }

    [Fact]
    public void Cards_and_rewards_report_themselves()
    {
        using var game = Rich();

        game.Tap(game.Menu.Home.ButtonBox);
        game.Tap(game.WaitForDialog<DialogBox>().ButtonBack);
        game.Tap(game.Menu.Home.ButtonDailyBonus);
        var luckyCards = game.WaitForDialog<DialogDailyBonus>();
        game.Wait(6);
        game.Tap(luckyCards.Node.AllInChildren<DailyBonusItem>()[0]);
        game.Wait(4);
        game.Tap(luckyCards.ButtonClaim);
        game.Wait(2);
        game.Dialogs.DialogOpenChest.Show();
        game.Tap(game.WaitForDialog<DialogOpenChest>().ButtonOpen);
        game.Wait(3);
        // The open dialogs are cleared before the page changes, so that the card button can be
        // reached.
        game.Dialogs.HideAllDialog();
        game.OpenPage(MenuPage.Cards);
        game.Tap(game.Menu.CardsPanel.ButtonCoin);

        Assert.Equal(["click_button_box()", "open_lucky_card()", "open_star_chest()", "unlock_card(id=0)"], Sent(game));
    }

    /// <summary>
    /// The three offers carry the id 4, but only the ship's report includes it in the name.
    /// </summary>
    [Theory]
    [InlineData(SpecialOffer.SpecialOfferType.SUPER_BOX, "purchase_special_offer_superbox()")]
    [InlineData(SpecialOffer.SpecialOfferType.MEGA_BOX, "purchase_special_offer_megabox()")]
    [InlineData(SpecialOffer.SpecialOfferType.SHIP, "purchase_special_offer_ship_4()")]
    public void A_special_offer_reports_what_was_bought(SpecialOffer.SpecialOfferType type, string report)
    {
        using var game = GameRun.AtHome();
        (game.Save.CurrentSpecialOffer, game.Save.TimeSpecialOffer) = (new() { SpecialOfferType = type, Id1 = 4 }, PackedTime.Now);

        game.Tap(game.OpenShop().SpecialOffer.Button);
        game.ConfirmPurchase();

        Assert.Equal([report], Sent(game));
    }

    /// <summary>
    /// Reaches stage 30 and holds ten million coins and gems, so that neither progress nor price
    /// blocks the steps under test.
    /// </summary>
    private static GameRun Rich() => GameRun.AtHome(save =>
    {
        GameRun.Reach(save, 30);
        save.PlayerProfile.Coin = save.PlayerProfile.Gem = 10_000_000;
    });

    /// <summary>
    /// Drops the login event, which would otherwise stand in every list, and ignores the other
    /// channels. An event without parameters ends in empty brackets.
    /// </summary>
    private static string[] Sent(GameRun game) =>
    [
        .. from sent in game.Reports.Events
           where sent is { Channel: EventChannel.Analytics, Name: not IAnalytics.LoginEvent }
           select $"{sent.Name}({string.Join(' ', sent.Parameters.Select(pair => $"{pair.Name}={pair.Value}"))})",
    ];
}
