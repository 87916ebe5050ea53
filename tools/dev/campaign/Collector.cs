/*
 * Reads the game's state to see which free rewards are due, and claims them by tapping through the
 * menus with the finger. CollectGifts and CollectEarnings are the two ways in, and both also open
 * the boxes in stock. The loops keep no count of their own: they read the game again after each
 * tap, so they end only when the taps have changed its state.
 */
namespace Quorvane.Dev;

/// <summary>Takes the rewards that cost nothing.</summary>
public sealed class Collector(GameRun game, Finger finger)
{
    private Home Home => game.Menu.Home;

    /// <summary>What comes with time: the lucky cards, the shop's gift, the free spin and the free box.</summary>
    public void CollectGifts()
    {
        finger.GoTo(MenuPage.Shop);
        if (!game.Save.IsClaimedGiftDaily)
        {
            finger.Tap(game.Menu.ShopPanel.ButtonFreeGift);
            EmptyShownBox();
        }

        // The card, the spin and the box are reached by buttons of the home page, so the finger
        // goes there first.
        finger.GoTo(MenuPage.Home);
        PickLuckyCard();
        Spin();
        OpenFreeBox();
    }

    /// <summary>What comes with play: the map's chest and boxes, quests, achievements and the rewards for time online.</summary>
    public void CollectEarnings()
    {
        OpenStarChest();
        ClaimSectorBoxes();
        ClaimGoals();
        ClaimOnlineRewards();
        // Comes last, so that boxes and keys gained by the claims above are opened in the same
        // round.
        OpenBoxes();
    }

    private void PickLuckyCard()
    {
        if (Home.ButtonDailyBonus.IsRunning)
        {
            finger.Tap(Home.ButtonDailyBonus, 1);
            var dialog = game.Find<DialogDailyBonus>();
            finger.Tap(dialog.Node.GetInChildren<DailyBonusItem>()!.Button!);
            finger.Tap(dialog.ButtonClaim);
        }
    }

    private void Spin()
    {
        if (!Home.ButtonSpin.IsRunning)
        {
            return;
        }

        finger.Tap(Home.ButtonSpin);
        var wheel = game.Find<DialogSpin>();
        // Free spins go before tickets, and both are read again on each turn, so a ticket gained
        // on the way is spent too.
        while (game.Rules.IsFreeSpinAvailable || game.Profile.Ticket > 0)
        {
            finger.Tap(game.Rules.IsFreeSpinAvailable ? wheel.ButtonFree : wheel.ButtonSpine);
            var prize = game.WaitForDialog<DialogNewItem>();
            // The prize has to be gone before the wheel is tapped again.
            game.WaitUntil(() => !prize.IsShown);
        }

        finger.Tap(wheel.ButtonClose);
    }

    private void OpenFreeBox()
    {
        OpenBoxes();
        if (game.Rules.IsFreeBoxAvailable)
        {
            finger.Tap(Home.ButtonBox);
            var shelf = game.Find<DialogBox>();
            finger.Tap(shelf.ButtonFreeBox);
            finger.Tap(game.Find<DialogOpenBox>().ButtonWatchAd);
            game.WatchAd();
            game.Wait(1);
            EmptyShownBox();
            finger.Tap(shelf.ButtonBack);
        }
    }

    private void OpenStarChest()
    {
        if (game.Save.StarColect >= game.Rules.StarChestRequire)
        {
            finger.Tap(finger.GoToMap().StarChest);
            var chest = game.Find<DialogOpenChest>();
            finger.Tap(chest.ButtonOpen);
            finger.Tap(chest.ButtonClaim);
        }
    }

    private void ClaimSectorBoxes()
    {
        // Ten stages make a sector: indices 0 to 9 are sector 0, 10 to 19 sector 1. The last stage
        // of a sector decides whether its box is due.
        foreach (var (sector, stages) in game.Save.ListStages.Chunk(10).Index())
        {
            if (stages[^1].IsCleared && !game.Save.ReceiveLevelReward[sector])
            {
                finger.Tap(finger.GoToMap().BoxsReward[sector]);
                EmptyShownBox();
            }
        }
    }

    private void ClaimGoals()
    {
        var page = game.Menu.AchievPanel;
        while (game.Menu.IsDailyQuestWarning || game.Menu.IsAchievementWarning)
        {
            finger.GoTo(MenuPage.Achievements);
            finger.Tap(page.AchievTab.Buttons[game.Menu.IsDailyQuestWarning ? 0 : 1]);
            // With no row left to claim on the open tab, the warning is taken to mean the first
            // daily bonus not yet received.
            var claim = page.Node.AllInChildren<GoalRow>().Select(row => row.ButtonClaim).FirstOrDefault(button => button.IsRunning);
            finger.Tap(claim ?? page.ButtonBonusQuests[Array.IndexOf(game.Save.ReceiveDailyCombo, false)]);
        }
    }

    private void ClaimOnlineRewards()
    {
        // Listed before the first tap, as claiming changes the flags that the query reads. With an
        // index of 3 and slot 1 claimed, slots 0 and 2 are due.
        var due = Enumerable.Range(0, game.Rules.IndexOnlineReward).Where(slot => !game.Save.IsClaimOnlineReward[slot]).ToList();
        if (due.Count > 0 && Home.ButtonOnlineReward.Node.Active)
        {
            finger.GoTo(MenuPage.Home);
            finger.Tap(Home.ButtonOnlineReward);
            var dialog = game.Find<DialogOnlineReward>();
            due.ForEach(slot => finger.Tap(dialog.OnlineRewardItems[slot].Button));
            finger.Tap(dialog.ButtonClose);
        }
    }

    private void OpenBoxes()
    {
        while (game.Profile is { NumNormalBox: > 0 } or { NumSuperBox: > 0 } or { NumKey: >= MyConst.KEYS_PER_MEGA_BOX })
        {
            finger.GoTo(MenuPage.Home);
            finger.Tap(Home.ButtonBox);
            var shelf = game.Find<DialogBox>();
            // The order matches the loop's condition, so the last arm is reached only with enough
            // keys for a mega box.
            finger.Tap(game.Profile switch
            {
                { NumNormalBox: > 0 } => shelf.ButtonOpenBoxNormal,
                { NumSuperBox: > 0 } => shelf.ButtonOpenBoxRare,
                _ => shelf.ButtonOpenMega,
            });
            EmptyShownBox();
            finger.Tap(shelf.ButtonBack);
        }
    }

    /// <summary>
    /// Does nothing if no box is shown, so it can follow any claim that may or may not bring one
    /// up.
    /// </summary>
    private void EmptyShownBox()
    {
        if (game.Shows<DialogOpenBox>())
        {
            var box = game.Find<DialogOpenBox>();
            while (box.GetNumBox() > 0)
            {
                finger.Tap(box.ButtonOpen);
            }

            finger.Tap(box.ButtonClose);
        }
    }
}
