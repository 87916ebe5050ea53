namespace Quorvane;

/// <summary>A card's ship between its escorts, with its power core.</summary>
public sealed class PvpCraft : BaseController
{
    public Skeleton SkeletonGraphicShip = null!;
    public Skeleton[] SkeletonGraphicTiny = null!;
    public Image ImageCore = null!;

    private Tween? _tween;

    public void Show(PvpProfileInfo card)
    {
        var pictures = GameController.PrefabController;
        SetSkeletonData(SkeletonGraphicShip, pictures.ShipsConstructAsset[card.Ship.Id]);
        SetSkeletionSkin(SkeletonGraphicShip, card.Ship.NameSkin);
        Array.ForEach(SkeletonGraphicTiny, escort => SetSkeletionSkin(escort, card.Sub.NameSkin));
        ImageCore.Picture = pictures.GetPowerCoreSprite(card.Core.Rank, card.Core.Id);
    }

    /// <summary>Has the ship build itself and then idle.</summary>
    public void Construct()
    {
        _tween?.Kill();
        _tween = PartLook.Construct(SkeletonGraphicShip);
    }
}
