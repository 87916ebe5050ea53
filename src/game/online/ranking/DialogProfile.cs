/*
 * Fills a popup from one player's record, whether their own or a ranking row's. Show opens the
 * popup first, then writes the figures, the current craft and three grids of unlocked parts. The
 * record's Current_ values are used directly as array indices, so they must be in range before
 * Show is called. Everything may be filled again for another player, so old grid items and the
 * running tween are removed on the way.
 */
namespace Quorvane;

/// <summary>One player's public profile: their figures, the craft they fly and every part they own.</summary>
public sealed class DialogProfile : Popup
{
    public Button ButonClose = null!;
    public Image ImageFlag = null!;
    public Image ImageIcon = null!;
    public Image ImageVip = null!;
    public Image ImageCore = null!;
    public Label TextName = null!;
    public Label TextStage = null!;
    public Label TextStars = null!;
    public Label TextEndless = null!;
    public Label TextPvP = null!;
    public Label TextVip = null!;
    public Skeleton SkeletonGraphicShip = null!;
    public Skeleton SkeletonGraphicTiny = null!;
    public Template GoPartProfileItem = null!;
    public GridLayout GridLayoutShip = null!;
    public GridLayout GridLayoutTiny = null!;
    public GridLayout GridLayoutSub = null!;

    private Tween? _tween;

    private static PrefabController Prefabs => GameController.PrefabController;

    public void ShowMyProfile() => Show(GameController.SocialNetworkHelper.UpdateAndGetMyInfo());

    /// <summary>Opens on the player's own record or on a ranking's row, whose indices were checked when it arrived.</summary>
    public void Show(UserInfoEntity.Param profile)
    {
        Show();
        // The image may still hold the flag of a profile shown earlier, so it is hidden before the
        // new load starts.
        ImageFlag.Node.Active = false;
        Run(WebPictures.LoadFlag(ImageFlag, profile.Country));
        ShowFigures(profile);
        ShowCraft(profile);
        ShowParts(GridLayoutShip, profile.ShipParts);
        ShowParts(GridLayoutTiny, profile.TinyParts);
        ShowParts(GridLayoutSub, profile.PowerCoreParts);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ButonClose.Clicked += Hide;
    }

    private void ShowFigures(UserInfoEntity.Param profile)
    {
        // The fallback depends only on an empty name, so a nameless stranger gets the same heading
        // as the player.
        TextName.Text = PlayerName.Heading(profile.Name, TextData.MYPROFILE);
        ImageIcon.Picture = Prefabs.SpriteAvatar[profile.Current_Ship];
        ImageVip.Picture = Prefabs.SpritesVip[profile.Vip_Tier];
        // Tiers count from 0: tier 0 takes the first picture and is written as 1. Level below is
        // raised by one in the same way.
        TextVip.Text = string.Format(TextData.VIP, profile.Vip_Tier + 1);
        TextStage.Text = $"{profile.Level + 1}";
        TextStars.Text = $"{profile.Star}";
        TextEndless.Text = $"{profile.Endless_Point}";
        TextPvP.Text = $"{profile.pvp_point}";
    }

    private void ShowCraft(UserInfoEntity.Param profile)
    {
        SkeletonGraphicShip.SetData(Prefabs.ShipsConstructAsset[profile.Current_Ship]);
        SkeletonGraphicShip.Skin = profile.ShipParts[profile.Current_Ship].NameSkin;
        // The tween of the profile shown before must end first, or two would run for the same
        // skeleton.
        _tween?.Kill();
        _tween = PartLook.Construct(SkeletonGraphicShip);
        // Only the skin changes here, so the skeleton's present data must hold the skins of all
        // the tiny parts.
        SkeletonGraphicTiny.Skin = profile.TinyParts[profile.Current_Tiny].NameSkin;
        // Current_Core is a place in the array, while the picture is chosen by the part's own rank
        // and id.
        var core = profile.PowerCoreParts[profile.Current_Core];
        ImageCore.Picture = Prefabs.GetPowerCoreSprite(core.Rank, core.Id);
    }

    private void ShowParts(GridLayout grid, Part[] parts)
    {
        // Without this, each opening would add its parts to those of the last.
        grid.Node.DestroyChildren();
        foreach (var part in parts.Where(part => part.IsUnlock))
        {
            GoPartProfileItem.Spawn<PartProfileItem>(grid.Node).Init(part);
        }
    }
}
