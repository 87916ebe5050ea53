/*
 * Supplies the super pack to MysteryPackDialog and runs its countdown. Fill writes the time when
 * the dialog is filled, and OnUpdate rewrites it whenever the ticker fires. Once no seconds are
 * left, the dialog hides itself and the offer's button on the home screen.
 */
namespace Quorvane;

/// <summary>Offers the super pack during its 72 hours.</summary>
public sealed class DialogSuperVandrel : MysteryPackDialog
{
    private Ticker _oneSecond;

    protected override string ProductId => ProductIds.Current.SuperPack;

    protected override float Price => 4.99f;

    protected override PackContents Contents => PackContents.Super;

    private static double SecondsLeft => DataManager.Instance.HowlongVandrelOffer;

    protected override void Fill()
    {
        base.Fill();
        // Otherwise the label would keep its old text until the first tick.
        ShowTime();
    }

    protected override void OnUpdate()
    {
        if (!_oneSecond.Tick())
        {
            return;
        }

        ShowTime();
        if (SecondsLeft <= 0)
        {
            Hide();
            GameController.ScreenManager.OpenMenu?.Home.ButtonSuperVandrels.Node.Active = false;
        }
    }

    private void ShowTime() => TextTime.Text = FormatUtil.FormatTimeDetail((long)SecondsLeft);
}
