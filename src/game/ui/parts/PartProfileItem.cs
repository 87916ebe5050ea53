namespace Quorvane;

/// <summary>One owned part in a player's profile: its picture, a star for every ten levels, and a badge in its rank's colour.</summary>
public sealed class PartProfileItem : BaseController
{
    public Color NormalColor;
    public Color SColor;
    public Color SSColor;
    public Image[] Stars = [];
    public Image ImageIcon = null!;
    public Skeleton SkeletonGraphicIcon = null!;
    public Skeleton SkeletonGraphicTinyIcon = null!;
    public Label TextLevel = null!;
    public Image LevelBackGround = null!;
    public RoundImageEffectUI RoundImageEffectUI = null!;

    public void Init(Part part)
    {
        RoundImageEffectUI.Node.Active = false;
        PartLook.ShowStars(Stars, part.Rank, part.Stars);
        PartLook.Show(part, part.Rank, SkeletonGraphicIcon, SkeletonGraphicTinyIcon, ImageIcon);
        TextLevel.Text = $"Lv {part.Level}";
        LevelBackGround.Color = part.Rank switch { 0 => NormalColor, 1 => SColor, _ => SSColor };
        RoundImageEffectUI.SetColor(LevelBackGround.Color);
    }
}
