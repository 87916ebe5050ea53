namespace Quorvane;

/// <summary>What a title earns at the end of a season.</summary>
public sealed record SeasonReward(int Gold, int Gem, int NormalBoxes, int SuperBoxes)
{
    /// <summary>By <see cref="UserInfoEntity.Param.PvpRankTitle"/>.</summary>
    public static readonly IReadOnlyList<SeasonReward> ByTitle =
    [
        new(10000, 0, 0, 0),
        new(30000, 30, 0, 0),
        new(50000, 50, 3, 0),
        new(100000, 100, 0, 1),
        new(200000, 200, 0, 2),
        new(300000, 300, 0, 3),
    ];

    /// <summary>Writes coins, gems, super boxes and normal boxes into four texts, and hides the parent of each that would be 0.</summary>
    public void ShowIn(IEnumerable<Label> texts)
    {
        foreach (var (text, amount) in texts.Zip([Gold, Gem, SuperBoxes, NormalBoxes]))
        {
            text.Text = FormatUtil.FormatMoney(amount);
            text.Node.Parent!.Active = amount > 0;
        }
    }
}
