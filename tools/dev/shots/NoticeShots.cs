namespace Quorvane.Dev;

public sealed class NoticeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.FromHome(nameof(DialogLoad), game => game.Dialogs.DialogLoad.Show()),
        Shot.FromHome(nameof(DialogNoti), game => GameController.Instance.Purchase(byGold: true, int.MaxValue, "shot")),
    ];
}
