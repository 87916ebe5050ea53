/*
 * Adds the VIP tier, level, stars and endless score to the common row that Fill lays out.
 */
namespace Quorvane;

/// <summary>A row of the world's or a country's ranking.</summary>
public sealed class RankItem : RankRow
{
    public Image ImageVipIcon = null!;
    public Label TextLevel = null!;
    public Label TextStar = null!;
    public Label TextEndless = null!;

    public override void SetInfo(UserInfoEntity.Param info)
    {
        Fill(info, "PROFILE", info.IsMe());
        ImageVipIcon.Picture = GameController.PrefabController.SpritesVip[info.Vip_Tier];
        // Levels count from 0, so level 0 is shown as 1.
        TextLevel.Text = $"{info.Level + 1}";
        TextStar.Text = $"{info.Star}";
        TextEndless.Text = $"{info.Endless_Point}";
    }
}
