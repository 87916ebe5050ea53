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

    /// <summary>Grants an item and shows it. With <paramref name="isMegaBox"/>, a super box stands for two mega boxes' keys.</summary>
    public void Show(DialogSpin.SPIN_ITEM_TYPE type, int amount, Picture? sprite, bool isMegaBox) =>
        Show(PrizeOf(type, amount, isMegaBox), amount, sprite);

    /// <summary>Hands over a prize that was owed, and shows it.</summary>
    public void Show(Prize prize, Picture? sprite) => Show(prize, prize.Amount, sprite);

    /// <summary>What an item is worth, with the booster or the part drawn where chance decides it.</summary>
    public static Prize PrizeOf(DialogSpin.SPIN_ITEM_TYPE type, int amount, bool isMegaBox)
    {
        var booster = Chance.Range(0, MyConst.MAX_BOOSTER);
        return type switch
        {
            SHIP_PIECES or TINYSHIP_PIECES or POWERCORE_PIECES =>
                new(PrizeKind.ShipPieces + (type - SHIP_PIECES), amount, Source, PartPieces.RandomPart((PartType)(type - SHIP_PIECES)).Id),
            BOOSTER => new(PrizeKind.Booster, amount, Source, booster),
            COIN => new(PrizeKind.Coin, amount, Source),
            GEM => new(PrizeKind.Gem, amount, Source),
            TICKET => new(PrizeKind.Ticket, amount, Source),
            NORMAL_BOX => new(PrizeKind.NormalBox, amount, Source),
            SUPER_BOX when isMegaBox => new(PrizeKind.Key, MegaBoxesOfAnOffer * MyConst.KEYS_PER_MEGA_BOX, Source),
            SUPER_BOX => new(PrizeKind.SuperBox, amount, Source),
            _ => new(PrizeKind.Coin, 0, Source),
        };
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

    private static Picture? PictureOf(Prize prize) => prize switch
    {
        { PieceOf: { } kind } => PartLook.PieceOf(Preference.Profile.GetPart(kind, prize.Id)),
        { Kind: PrizeKind.Booster } => GameController.PrefabController.IconBoosterSprites[prize.Id],
        _ => null,
    };

    private void Show(Prize prize, int amount, Picture? sprite)
    {
        _leaving?.Kill();
        Fade.Alpha = 1;
        Group.LocalPosition = Vector2.Zero;

        DataManager.Instance.Hand(prize);
        var isPiece = prize.PieceOf is not null;
        ImageItem.Picture = ImageTypeOfPiece.Picture = PictureOf(prize) ?? sprite;
        ImageItem.Node.Active = !isPiece;
        ImageTypeOfPiece.Node.Parent?.Active = isPiece;
        TextAmount.Text = $"+{amount}";
        GameController.AudioController.PlayOneShot(Sounds.Bonus);
        Show();
    }
}
