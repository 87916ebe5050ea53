/*
 * Pictures the hangar, the cards and quests pages and the dialogs reached from them. InHangar
 * opens the card of one part and OnPage turns to a page of the menu; both then run the shot's own
 * step, usually a tap that opens a dialog. All shots but DialogDrone start from the save that
 * Veteran fills in, so a change there shows in nearly all of them.
 */
namespace Quorvane.Dev;

/// <summary>The hangar, the cards and quests pages, and the dialogs of parts and drones.</summary>
public sealed class HangarShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        InHangar(nameof(UpgradePanel), PartType.MAIN, 0),
        InHangar("UpgradePanel-switch", PartType.MAIN, 1),
        InHangar("UpgradePanel-vip", PartType.MAIN, 6),
        InHangar("UpgradePanel-escort", PartType.SUB, 2),
        InHangar("UpgradePanel-core", PartType.COREPOWER, 0, (_, card) =>
        {
            // The card is already open when the save changes, so it has to be refreshed to show
            // the premium state.
            Preference.Data.IsPremium = true;
            Preference.Data.TimeBuyPremium = PackedTime.Now;
            card.RefeshInfo();
        }),
        InHangar(nameof(SkillDetail), PartType.MAIN, 0, (game, card) => game.Press(card.Skills[1].Node.Position)),
        InHangar(nameof(DialogReplacePlane), PartType.MAIN, 1, (game, card) => game.Tap(card.ButtonDefault)),
        InHangar(nameof(DialogEvolution), PartType.MAIN, 0, (game, card) => game.Tap(card.ButtonUpgradeStar)),
        InHangar("DialogEvolution-offer", PartType.SUB, 0, (game, card) => game.Tap(card.ButtonUpgradeStar)),
        InHangar(nameof(DialogNewDevice), PartType.MAIN, 2, (game, card) =>
        {
            // Uses part 2 because Veteran has already unlocked part 1. The wait gives the dialog
            // time to appear after the tap.
            game.Tap(card.ButtonUpgradeCoin);
            game.Wait(1.6f);
        }),
        Shot.FromHome(nameof(DialogSelectPart), game => game.Dialogs.DialogSelectPart.Show(PartType.MAIN), Veteran),
        Shot.FromHome(nameof(DialogDrone), game =>
        {
            game.Dialogs.DialogDrone.Show();
            // The drone's item can be tapped only once the dialog is up, hence the wait for it
            // between Show and the tap.
            game.Tap(game.WaitForDialog<DialogDrone>().DroneItems[3]);
        }),
        OnPage(nameof(CardsPanel), MenuPage.Cards, game => game.Tap(game.Find<CardsPanel>().ButtonCards[2])),
        OnPage("CardsPanel-stars", MenuPage.Cards, game => game.Tap(game.Find<CardsPanel>().CardItems[2])),
        OnPage(nameof(AchievPanel), MenuPage.Achievements, game =>
        {
            // Puts the quests in different states for one picture: the second is complete, the
            // second next to it half done, and those from index 3 on are claimed. The panel is
            // opened again afterwards, as the page was already showing before the values changed.
            var quests = game.Save.QuestInfos;
            quests[1].UpdateValue(quests[1].Value);
            quests[2].UpdateValue(quests[2].Value / 2);
            quests[3..].ForEach(quest => (quest.CurrentValue, quest.Status) = (quest.Value, GoalStatus.Claimed));
            game.Find<AchievPanel>().Open();
        }),
        OnPage("AchievPanel-achievements", MenuPage.Achievements, game => game.Tap(game.Find<AchievPanel>().AchievTab.Buttons[1])),
    ];

    private static Shot OnPage(string name, int page, Action<GameRun> then) => Shot.FromHome(name, game =>
    {
        game.OpenPage(page);
        then(game);
    }, Veteran);

    /// <summary>
    /// Without a step of its own, the shot is the open card itself. The wait comes before the step,
    /// so that taps meet a card that has settled.
    /// </summary>
    private static Shot InHangar(string name, PartType kind, int id, Action<GameRun, UpgradeItem>? then = null) =>
        Shot.FromHome(name, game =>
        {
            var card = game.OpenCard(kind, id);
            game.Wait(2);
            then?.Invoke(game, card);
        }, Veteran);

    private static void Veteran(DataGame save)
    {
        // Reach goes first, so that the values set below stand over whatever it writes. Part 1 is
        // unlocked here and is the one whose ButtonDefault the DialogReplacePlane shot taps.
        GameRun.Reach(save, 18);
        var profile = save.PlayerProfile;
        var (first, second) = (profile.ShipParts[0], profile.ShipParts[1]);
        (profile.Coin, profile.Gem) = (1_284_000, 640);
        (first.Level, first.Piece) = (26, 44);
        (second.IsUnlock, second.Level, second.Rank) = (true, 70, 2);
        (profile.TinyParts[0].Level, profile.TinyParts[0].Piece) = (14, 17);
        profile.CardsInfo[0].IsUnlock[0] = true;
        save.AchieveInfos[0].UpdateValue(6420);
        save.AchieveInfos[1].UpdateValue(21);
        (save.AchieveInfos[4].Level, save.AchieveInfos[4].CurrentValue) = (1, 96);
    }
}
