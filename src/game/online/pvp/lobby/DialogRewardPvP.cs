namespace Quorvane;

/// <summary>The table of the season's rewards.</summary>
public sealed class DialogRewardPvP : Popup
{
    public Button ButtonClose = null!;

    /// <summary>Each title's row of amounts, from the highest title down.</summary>
    public Node[] Rewards = null!;

    protected override void OnStart()
    {
        ButtonClose.Clicked += Hide;
        foreach (var (row, reward) in Rewards.Zip(SeasonReward.ByTitle.Reverse()))
        {
            reward.ShowIn(row.Find("Goods")!.AllInChildren<Label>());
        }
    }
}
