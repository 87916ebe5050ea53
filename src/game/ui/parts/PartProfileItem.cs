namespace Quorvane;

/// <summary>One owned part in a player's profile: its picture, a star for every ten levels, and a badge in its rank's colour.</summary>
public sealed class PartProfileItem : BaseController
{
    private const int LevelsPerStar = 10;

    private static readonly int[] StarsByRank = [3, 5, 6];

    public Color NormalColor;
    public Color SColor;
    public Color SSColor;
    public Image[] Stars = [];
    public Image ImageIcon = null!;
    public Skeleton SkeletonGraphicIcon = null!;
    public Skeleton SkeletonGraphicTinyIcon = null!;
    public Label TextLevel = null!;
    public Image LevelBackGround = null!;

    public void Init(Part part)
    {
        foreach (var (index, star) in Stars.Index())
        {
            star.Node.Active = index < StarsByRank[part.Rank];
            star.Color = index < part.Level / LevelsPerStar ? Color.White : Color.Black.WithAlpha(0.6f);
        }

        ShowPicture(part);
        TextLevel.Text = $"Lv {part.Level}";
        LevelBackGround.Color = part.Rank switch { 0 => NormalColor, 1 => SColor, _ => SSColor };
    }

    private void ShowPicture(Part part)
    {
        SkeletonGraphicIcon.Node.Active = part.Kind == PartType.MAIN;
        SkeletonGraphicTinyIcon.Node.Active = part.Kind == PartType.SUB;
        ImageIcon.Node.Active = part.Kind == PartType.COREPOWER;
        switch (part.Kind)
        {
            case PartType.MAIN:
                SkeletonGraphicIcon.SetData(GameController.PrefabController.ShipsConstructAsset[part.Id]);
                SkeletonGraphicIcon.Skin = part.NameSkin;
                break;
            case PartType.SUB:
                SkeletonGraphicTinyIcon.Skin = part.NameSkin;
                break;
            default:
                ImageIcon.Picture = GameController.PrefabController.GetPowerCoreSprite(part.Rank, part.Id);
                break;
        }
    }
}
