using static Quorvane.DialogSpin.SPIN_ITEM_TYPE;

namespace Quorvane;

/// <summary>Grants one won item, shows it for a second and floats away.</summary>
public sealed class DialogNewItem : Popup
{
    private const string Source = "spin";
    private const int MegaBoxesOfAnOffer = 2;

    public Label TextAmount = null!;

    /// <summary>The part whose pieces were won; its parent is the piece's frame.</summary>
    public Image ImageTypeOfPiece = null!;
    public Image ImageItem = null!;

    private Sequence? _leaving;

    private FadeGroup Fade => Group.Require<FadeGroup>();

    /// <summary>With <paramref name="isMegaBox"/>, a super box stands for the keys of two mega boxes, whatever the amount.</summary>
    public void Show(DialogSpin.SPIN_ITEM_TYPE type, int amount, Picture? sprite, bool isMegaBox)
    {
        _leaving?.Kill();
        Fade.Alpha = 1;
        Group.LocalPosition = Vector2.Zero;

        var isPiece = type is SHIP_PIECES or TINYSHIP_PIECES or POWERCORE_PIECES;
        ImageItem.Picture = ImageTypeOfPiece.Picture = Grant(type, amount, isMegaBox) ?? sprite;
        ImageItem.Node.Active = !isPiece;
        ImageTypeOfPiece.Node.Parent?.Active = isPiece;
        TextAmount.Text = $"+{amount}";
        GameController.AudioController.PlayOneShot(Sounds.Bonus);
        Show();
    }

    // On real time, because a wheel that was left turning may pay during a match that is slowed or paused.
    protected override void OnShowComplete()
    {
        _leaving?.Kill();
        _leaving = Tween.Sequence(this)
            .Wait(1)
            .Then(Group.MoveLocalYTo(250, 0.5f))
            .With(Fade.FadeTo(0, 0.5f))
            .With(Group.ScaleTo(1.5f, 0.25f).Yoyo(2))
            .Call(Hide)
            .Unscaled();
    }

    /// <summary>Returns the item's picture where chance has decided it.</summary>
    private static Picture? Grant(DialogSpin.SPIN_ITEM_TYPE type, int amount, bool isMegaBox)
    {
        var (profile, rules) = (Preference.Profile, DataManager.Instance);
        var booster = Chance.Range(0, MyConst.MAX_BOOSTER);
        switch (type)
        {
            case SHIP_PIECES or TINYSHIP_PIECES or POWERCORE_PIECES:
                var part = PartPieces.RandomPart((PartType)(type - SHIP_PIECES));
                part.Piece += amount;
                return PartLook.PieceOf(part);
            case BOOSTER:
                profile.NumBoosters[booster] += amount;
                return GameController.PrefabController.IconBoosterSprites[booster];
            case COIN:
                rules.EarnGold(Source, amount);
                break;
            case GEM:
                rules.EarnGem(Source, amount);
                break;
            case TICKET:
                rules.EarnTicket(Source, amount);
                break;
            case NORMAL_BOX:
                profile.NumNormalBox += amount;
                break;
            case SUPER_BOX when isMegaBox:
                profile.NumKey += MegaBoxesOfAnOffer * MyConst.KEYS_PER_MEGA_BOX;
                break;
            case SUPER_BOX:
                profile.NumSuperBox += amount;
                break;
        }

        return null;
    }
}
