using static Quorvane.ScreenManager;

namespace Quorvane.Tests;

public sealed class PaidPrizeTests : IDisposable
{
    private readonly GameFolder _folder = new();
    private readonly List<GameRun> _restarts = [];

    public enum Show
    {
        TicketSpin,
        FreeSpin,
        VideoSpin,
        LuckyCard,
        StarChest,
        OpenedStarChest,
    }

    /// <summary>Every show, with the game closed or killed in it.</summary>
    public static TheoryData<Show, bool> Ends
    {
        get
        {
            var ends = new TheoryData<Show, bool>();
            foreach (var show in Enum.GetValues<Show>())
            {
                ends.Add(show, false);
                ends.Add(show, true);
            }

            return ends;
        }
    }

    public void Dispose()
    {
        _restarts.ForEach(game => game.Dispose());
        _folder.Dispose();
    }

    /// <summary>
    /// The game is closed, or killed, in the middle of a show that has been paid for, and the balances have not moved yet. The games
    /// that start next on what it left find the prize, once, and it is the prize that the game goes on to show when it is left running;
    /// nor can they pay for the show again with what paid for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ends))]
    public void A_prize_is_the_players_from_its_payment(Show show, bool isKilled)
    {
        using var game = GameRun.AtHome(save => (save.PlayerProfile.Ticket, save.StarColect) = (1, 10), _folder.Setup);
        var (paidFor, finish) = Pay(game, show);
        game.Wait(1);
        Assert.Empty(paidFor.Gains);
        var left = isKilled ? _folder.Kill() : Quit(game);

        var restarts = new[] { Restart(left), Restart(left) };
        Assert.All(restarts, run => Assert.False(MayPayAgain(run, show)));
        var found = restarts.Select(run => paidFor.GainsOf(run.Profile)).ToList();
        finish();
        Assert.NotEmpty(paidFor.Gains);
        Assert.All(found, gains => Assert.Equal(paidFor.Gains, gains));
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    public void The_days_lucky_cards_are_spent_only_by_their_pick(bool isPicked, int daysLater, bool isKept)
    {
        using var game = GameRun.AtHome(setup: _folder.Setup);
        var cards = DealCards(game);
        game.Time.Advance(TimeSpan.FromDays(daysLater));
        game.Wait(1.5f);
        if (isPicked)
        {
            game.Tap(cards[0].Button!);
        }

        Assert.Equal(isKept, game.Save.IsDailyBonus);
        Assert.Equal(isKept, Restart(Quit(game)).Find<Home>().ButtonDailyBonus.Node.Active);
    }

    /// <summary>
    /// The game is killed as the first card of a box comes out of the chest. The game that starts on what it left has paid for the box
    /// and holds all of its items, as the game left running does.
    /// </summary>
    [Theory]
    [InlineData(BoxKind.Normal, 2, 0)]
    [InlineData(BoxKind.Super, 0, 200)]
    [InlineData(BoxKind.Mega, 0, 20)]
    public void A_boxs_items_are_the_players_as_they_show(int kind, int stock, int funds)
    {
        using var game = GameRun.AtHome(setup: _folder.Setup, edit: save =>
        {
            var profile = save.PlayerProfile;
            (profile.NumNormalBox, profile.NumSuperBox, profile.Gem, profile.NumKey) = (stock, stock, funds, funds);
        });
        game.Dialogs.DialogOpenBox.Show(kind);
        var box = game.WaitForDialog<DialogOpenBox>();
        var before = new Holdings(game.Profile);
        game.Tap(box.ButtonOpen);
        game.WaitUntil(() => box.BoxItems[0].Node.Active, 1);

        var restarted = Restart(_folder.Kill());
        Assert.NotEmpty(before.Gains);
        Assert.Equal(before.Gains, before.GainsOf(restarted.Profile));
    }

    private static (Holdings PaidFor, Action Finish) Pay(GameRun game, Show show)
    {
        if (show is Show.LuckyCard)
        {
            var cards = DealCards(game);
            game.Tap(cards[1].Button!);
            return (new Holdings(game.Profile), () => ClaimWhenShown(game, game.Find<DialogDailyBonus>().ButtonClaim));
        }

        if (show is Show.StarChest or Show.OpenedStarChest)
        {
            game.TapAndSettle(game.Menu.Home.ButtonPlay);
            game.Tap(game.Menu.SelectStage.StarChest.Node.Require<Button>());
            var chest = game.WaitForDialog<DialogOpenChest>();
            var paidFor = new Holdings(game.Profile);
            if (show is Show.OpenedStarChest)
            {
                game.Tap(chest.ButtonOpen);
            }

            return (paidFor, () => OpenAndClaim(game, chest));
        }

        game.Tap(game.Find<Home>().ButtonSpin);
        var wheel = game.WaitForDialog<DialogSpin>();
        game.Tap(show switch { Show.TicketSpin => wheel.ButtonSpine, Show.FreeSpin => wheel.ButtonFree, _ => wheel.ButtonAds });
        if (show is Show.VideoSpin)
        {
            game.WatchAd();
        }

        Assert.True(wheel.GoSpinning.Active);
        return (new Holdings(game.Profile), () => game.WaitForDialog<DialogNewItem>());
    }

    private static bool MayPayAgain(GameRun game, Show show) => show switch
    {
        Show.TicketSpin => game.Profile.Ticket > 0,
        Show.FreeSpin => game.Rules.IsFreeSpinAvailable,
        Show.VideoSpin => game.Rules.IsWatchAdsSpinAvailable,
        Show.LuckyCard => game.Save.IsDailyBonus,
        _ => game.Save.StarColect >= game.Rules.StarChestRequire,
    };

    private static DailyBonusItem[] DealCards(GameRun game)
    {
        game.Tap(game.Find<Home>().ButtonDailyBonus);
        var cards = game.WaitForDialog<DialogDailyBonus>().Node.AllInChildren<DailyBonusItem>().ToArray();
        game.Wait(0.5f);
        return cards;
    }

    private static void OpenAndClaim(GameRun game, DialogOpenChest chest)
    {
        if (chest.ButtonOpen.Node.Active)
        {
            game.Tap(chest.ButtonOpen);
        }

        ClaimWhenShown(game, chest.ButtonClaim);
    }

    private static void ClaimWhenShown(GameRun game, Button claim)
    {
        game.WaitUntil(() => claim.Node.Active, 3);
        game.Tap(claim);
    }

    private GameSetup Quit(GameRun game)
    {
        game.Engine.Quit();
        return _folder.Setup;
    }

    private GameRun Restart(GameSetup setup)
    {
        var game = new GameRun(setup);
        _restarts.Add(game);
        game.WaitForScene(GAME_SCENE.MAIN);
        game.Engine.Quit();
        return game;
    }
}
