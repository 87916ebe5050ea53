namespace Quorvane;

/// <summary>A row of the PvP ranking; only a social id marks it as the player's own.</summary>
public sealed class PvpRankItem : RankRow
{
    public Image ImagePvpRank = null!;
    public Label TextPvpPoint = null!;

    public override void SetInfo(UserInfoEntity.Param info)
    {
        Fill(info, "", !string.IsNullOrEmpty(info.Id_Social) && info.Id_Social == GameController.SocialNetworkHelper.MyInfo.Id_Social);
        ImagePvpRank.Picture = GameController.PrefabController.PvpRankTitle[info.PvpRankTitle];
        TextPvpPoint.Text = string.Format(TextData.PVP_POINT2, info.pvp_point);
    }
}
