/*
 * Opens each reward dialog on a save that gives it something to show. Stock such as tickets, boxes
 * and keys is set by the edit that Shot.FromHome hands to the new game, while time stamps and
 * claims are set on the running game just before the dialog opens. Where the telling moment comes
 * after a tap or a result, the shot waits for the dialog, acts on it and lets the animation run.
 */
namespace Quorvane.Dev;

/// <summary>The wheel, the boxes and the other rewards.</summary>
public sealed class RewardShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.FromHome(nameof(DialogSpin), ShowWheel, save => save.PlayerProfile.Ticket = 3),
        Shot.FromHome(nameof(DialogNewItem), game =>
        {
            // The wheel is opened first, so that the new item appears over it.
            ShowWheel(game);
            game.Dialogs.DialogNewItem.Show(DialogSpin.SPIN_ITEM_TYPE.SHIP_PIECES, 2, null, false);
        }),
        Shot.FromHome(nameof(DialogBox), game => game.Dialogs.DialogBox.Show(), save =>
        {
            save.PlayerProfile.NumSuperBox = 2;
            save.PlayerProfile.NumKey = 13;
        }),
        Shot.FromHome(nameof(DialogOpenBox), OpenSuperBox, save => save.PlayerProfile.NumSuperBox = 3),
        Shot.FromHome("DialogOpenBox-closed", game =>
        {
            // Stamping the box as opened just now, before the dialog reads it, gives the closed
            // state.
            game.Save.TimeOpenBox = PackedTime.Now;
            game.Dialogs.DialogOpenBox.Show(BoxKind.Normal);
        }),
        Shot.FromHome(nameof(DialogDailyBonus), game =>
        {
            game.Dialogs.DialogDailyBonus.Show();
            game.WaitForDialog<DialogDailyBonus>().ShowResult(1);
            game.Wait(1);
        }),
        Shot.FromHome("DialogDailyBonus-dealt", game => game.Dialogs.DialogDailyBonus.Show()),
        Shot.FromHome(nameof(DialogOpenChest), game =>
        {
            game.Dialogs.DialogOpenChest.Show();
            game.Tap(game.WaitForDialog<DialogOpenChest>().ButtonOpen);
            // With the second that FromHome adds, the picture shows the chest 3.2 seconds after
            // the tap.
            game.Wait(2.2f);
        }),
        Shot.FromHome(nameof(DialogOnlineReward), game =>
        {
            game.Save.TimeOnline = 1934;
            // Claims the first two rewards and leaves the rest as they are.
            game.Save.IsClaimOnlineReward[0] = game.Save.IsClaimOnlineReward[1] = true;
            game.Dialogs.DialogOnlineReward.Show();
        }),
    ];

    private static void ShowWheel(GameRun game)
    {
        // The stamp must precede Show, so that the wheel opens as if an advertisement had just
        // been used for a spin.
        game.Save.TimeAdsSpin = PackedTime.Now;
        game.Dialogs.DialogSpin.Show();
    }

    private static void OpenSuperBox(GameRun game)
    {
        game.Dialogs.DialogOpenBox.Show(BoxKind.Super);
        game.Tap(game.WaitForDialog<DialogOpenBox>().ButtonOpen);
        game.Wait(2);
    }
}
