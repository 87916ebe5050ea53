/*
 * Both the video reward and a successful gem purchase end in Revive, while refusing gives the
 * match up. Show works out the price on each opening, and Pay charges that stored value. A refused
 * endless run goes on to GameOver; a refused stage has its coins recalculated before the defeat
 * panel.
 */
namespace Quorvane;

/// <summary>Offers a revive for gems or for a video.</summary>
public sealed class DialogSecondChance : Popup
{
    private const string Placement = "second-chance";

    public Button ButtonNo = null!;

    /// <summary>The revive for a video.</summary>
    public Button ButtonYes = null!;
    public Image ImageGirl = null!;
    public Button ButtonGem = null!;

    private int price = 10;

    public override void Show()
    {
        base.Show();
        var rules = DataManager.Instance;
        ImageGirl.Picture = Pilot.Portrait;
        // Integer division adds 5 gems per ten stages: stages 0 to 9 cost 10, and stage 27 costs 2
        // * 5 + 10 = 20.
        price = (rules.MatchData.IsEndless ? rules.LastStage : rules.MatchData.Stage) / 10 * 5 + 10;
        ButtonGem.Node.GetInChildren<Label>()!.Text = $"{price}";
    }

    protected override void OnStart()
    {
        ButtonNo.Clicked += GiveUp;
        ButtonYes.Clicked += () => GameController.AdsController.ShowReward(Revive, Placement);
        ButtonGem.Clicked += Pay;
    }

    private void Pay()
    {
        if (GameController.Purchase(byGold: false, price, Placement))
        {
            Revive();
        }
    }

    private void Revive()
    {
        PlayController!.SecondChance();
        Hide();
    }

    private void GiveUp()
    {
        var match = PlayController!;
        Clock.Scale = 1;
        Hide();
        if (DataManager.Instance.MatchData.IsEndless)
        {
            match.NumSecondChance = 0;
            match.GameOver();
        }
        else
        {
            match.ReCaculCoin();
            MatchExit.ToDefeatPanel();
        }
    }
}
