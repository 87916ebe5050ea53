/*
 * Brings up the toast, the plain notices and the flying rewards, nearly all of them from the home
 * page. The two notices about saving are provoked with a FaultyDisk, which is full in one shot and
 * unreadable in the other.
 */
namespace Quorvane.Dev;

/// <summary>The toast and the plain notices.</summary>
public sealed class NoticeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.FromHome(nameof(Toast), game => game.Dialogs.Toast.Show(TextData.UNLOCK_ORDER)),
        Shot.FromHome(nameof(DialogNoti), game => GameController.Instance.Purchase(byGold: true, int.MaxValue, "shot")),
        Shot.FromHome(nameof(SaveFailureNotice), game =>
        {
            // Pausing makes the game save, now to a full disk, and resuming lets the notice be
            // seen.
            game.Engine.Setup.Services.Add(Storage.InMemory() with { Preferences = new FaultyDisk { IsFull = true } });
            game.Engine.Pause();
            game.Engine.Resume();
        }),
        new("SaveFailureNotice-unreadable", setup =>
        {
            // Both starts share this disk: the first one stores a save by pausing and is disposed,
            // and only then does the text become unreadable. Without the first start there would
            // be no save for the second to fail on.
            var disk = new FaultyDisk();
            setup = setup with { Storage = Storage.InMemory() with { Preferences = disk } };
            using (var before = GameRun.AtHome(setup: setup))
            {
                before.Engine.Pause();
            }

            disk.IsTextUnreadable = true;
            var game = new GameRun(setup);
            game.WaitForDialog<DialogNoti>();
            return game;
        }),
        Shot.FromHome(nameof(DialogWait), game => game.Dialogs.DialogWait.Show()),
        Shot.FromHome(nameof(DialogLoad), game => game.Dialogs.DialogLoad.Show()),
        Shot.FromHome(nameof(DialogAboutUs), game => game.Dialogs.DialogAboutUs.Show()),
        Shot.FromHome(nameof(DialogDropRate), game => game.Dialogs.DialogDropRate.Show()),
        Shot.FromHome(nameof(DialogRateUs), game => game.Dialogs.DialogRateUs.Show()),
        Shot.FromHome("FlyingRewards", game =>
        {
            game.Dialogs.StartCoinEffect(new(-1, -2));
            game.Dialogs.StartGemEffect(new(2, -3));
            game.Dialogs.StartTicketEffect(new(-2, -4), 5);
        }),
    ];
}
