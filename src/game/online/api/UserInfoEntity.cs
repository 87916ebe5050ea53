namespace Quorvane;

/// <summary>A ranking table.</summary>
public sealed partial class UserInfoEntity
{
    public List<Param> Params = [];

    /// <summary>Orders by level and numbers the places; equals keep the server's order.</summary>
    public void Sort() => SortBy(row => row.Level);

    /// <summary>Orders by PvP points, numbers the places, and notes the player's own.</summary>
    public void SortPvp()
    {
        SortBy(row => row.pvp_point);
        foreach (var row in Params)
        {
            row.PvpRank = row.Rank;
            if (row.IsMe())
            {
                GameController.SocialNetworkHelper.MyInfo.PvpRank = row.Rank;
            }
        }
    }

    private void SortBy(Func<Param, int> score)
    {
        Params = [.. Params.OrderByDescending(score)];
        foreach (var (index, row) in Params.Index())
        {
            row.Rank = index + 1;
        }
    }
}
