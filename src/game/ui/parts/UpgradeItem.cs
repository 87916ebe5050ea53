/*
 * Draws one part on its upgrade card and works out what its buttons cost. SetInfo is the entry: it
 * stores the part in ItemInfo, which the other methods read, and then fills the card piece by
 * piece. SetLevel and SetDefault can also be called alone after that, to redraw only what depends
 * on the level or on the chosen part. The prices and the default and current ids are kept in
 * fields, for the button handlers and for RefeshInfo.
 */
namespace Quorvane;

/// <summary>The upgrade card of one kind of part: what it shows. What its buttons do is in the other half.</summary>
public sealed partial class UpgradeItem : BaseController
{
    /// <summary>Unlocking a part costs so many times its first level.</summary>
    public const int UnlockFactor = 100;

    private const int LevelsPerBar = 10;
    private const int PremiumDiscountPercent = 15;
    /// <summary>
    /// Parts with this id or a higher one need a VIP tier while they are locked.
    /// </summary>
    private const int FirstVipPart = 6;
    private const int RequiredVipTier = 2;
    private const int FreeSwitchVipRank = 6;

    private static readonly Color LitSegment = Color.FromBytes(72, 158, 234);
    private static readonly Color UnlitSegment = new(0.5f, 0.5f, 0.5f);

    public MyScrollRect ScrollRect = null!;
    public SelectPart SelectPart = null!;

    /// <summary>The picture of a ship or an escort.</summary>
    public Skeleton? SkeletonGraphicIcon;
    public Image? ImagePowerCore1;

    /// <summary>A ship's pilot.</summary>
    public Image? ImageAvatar;
    public Label TextName = null!;
    public Label TextDescription = null!;
    public Label TextPower = null!;
    public SkillIcon[] Skills = null!;

    public Image[] ImageStars = null!;
    public Image[] ImageLevel = null!;
    public Label TextCurrentLevel = null!;
    public Label TextUpgrade = null!;
    public Button ButtonUpgradeCoin = null!;
    public Button ButtonUpgradeGem = null!;
    public Node TextDiscount = null!;

    /// <summary>Its parent is the banner that is shown or hidden.</summary>
    public Label RequireVip = null!;

    public Node TextMaxRank = null!;
    public ProgressBar ProgressBarPiece = null!;
    public Image ImageIconPiece = null!;
    public Button ButtonUpgradeStar = null!;
    public Image ImageUp = null!;

    public Image ImageDefault = null!;
    public Button ButtonDefault = null!;
    public Node TextSelected = null!;
    public Label TextSwicth = null!;
    public Label TextPriceSwitch = null!;
    public Button ButtonSwicth = null!;
    public Button ButtonSwicthFree = null!;
    public Button ButtonTry = null!;

    /// <summary>
    /// Written by SetLevel and charged by Upgrade, in coins here and in gems below.
    /// </summary>
    private int _priceUpgradeCoin;
    private int _priceUpgradeGem;
    /// <summary>
    /// Kept with the current id so that RefeshInfo can redraw without being told them again.
    /// </summary>
    private int _idDefault;
    private int _idCurrent;
    private Tween? _tween;

    /// <summary>The shown part, in the save record itself.</summary>
    public Part ItemInfo { get; private set; } = null!;

    public SkillDetail? SkillDetail { get; set; }

    /// <summary>In coins.</summary>
    public int PriceSwitch => (ItemInfo.Id + 1) * 1000;

    /// <summary>In gems.</summary>
    public int PriceDefault => ItemInfo.Id * ItemInfo.Id * 10 + 10;

    private static bool IsPremium => Preference.Data.IsPremium;

    /// <summary>
    /// The rank counts from zero and the tier from one: rank 0 is tier 1 and falls short of 2,
    /// while rank 1 is enough. Unlocking the part ends the requirement whatever the rank.
    /// </summary>
    private bool NeedsVip => ItemInfo is { Id: >= FirstVipPart, IsUnlock: false } && Preference.Profile.VipRank + 1 < RequiredVipTier;

    /// <summary>
    /// A card has either a core image or a skeleton; one of them must be set.
    /// </summary>
    public Element GetIconTransform() => ((Renderer?)ImagePowerCore1 ?? SkeletonGraphicIcon!).Element;

    public void SetInfo(Part info, int idDefault, int idCurrent)
    {
        // Comes first, since the steps below and the price and VIP properties read ItemInfo.
        ItemInfo = info;
        SetLevel(info.Level);
        SetStar(info.Stars);
        SetDefault(idDefault, idCurrent);
        ShowPieces();
        ShowPicture();
        TextName.Text = info.Name;
        TextDescription.Text = info.Description;
        TextDiscount.Active = IsPremium;
        TextDiscount.GetInChildren<Label>()!.Text = $"-{PremiumDiscountPercent}%";
        RequireVip.Text = string.Format(TextData.REQUIRE_VIP, RequiredVipTier);
        RequireVip.Node.Parent!.Active = NeedsVip;
        ButtonTry.Node.Active = !info.IsUnlock;
        TextPriceSwitch.Text = $"{PriceSwitch}";
    }

    /// <summary>Shows the same part anew, on the card and in its list.</summary>
    public void RefeshInfo()
    {
        SetInfo(ItemInfo, _idDefault, _idCurrent);
        GameState.MainController.UpgradePanel.RefeshInfo(changeFocus: false);
    }

    /// <summary>Sets the part's level and shows all that follows from it: bar, power, prices and skills.</summary>
    public void SetLevel(int level)
    {
        // Writes into the save record, so calling this changes the player's part and not just the
        // picture.
        ItemInfo.Level = level;
        var canRise = level < ItemInfo.MaxLevel;
        TextUpgrade.Text = !canRise ? TextData.MAX_LEVEL : ItemInfo.IsUnlock ? TextData.UPGRADE_PART : TextData.UNLOCK_PART;
        TextCurrentLevel.Text = $"{level}/{ItemInfo.MaxLevel}";
        TextPower.Text = $"{ItemInfo.Power}";
        foreach (var (index, segment) in ImageLevel.Index())
        {
            // The bar starts over after ten levels. Level 10 gives 9 and lights ten segments,
            // level 11 gives 0 and lights one, and level 0 gives -1 and lights none.
            segment.Color = index <= (level - 1) % LevelsPerBar ? LitSegment : UnlitSegment;
        }

        foreach (var (index, skill) in Skills.Index())
        {
            skill.Image.Picture = GameController.PrefabController.GetSkillSprite(ItemInfo, index);
            skill.Image.Material = PrefabController.GreyIf(!ItemInfo.HasSkill(index));
        }

        _priceUpgradeCoin = Offer(ButtonUpgradeCoin, ItemInfo.LevelPrice);
        // The gem price is converted from the plain level price; Offer then applies the discount
        // or the unlock factor to the gems.
        _priceUpgradeGem = Offer(ButtonUpgradeGem, DataManager.Instance.ConvertGoldToGem(ItemInfo.LevelPrice));
        // Both buttons disappear at the maximum level, and also while the VIP banner explains why
        // the part cannot be bought.
        ButtonUpgradeCoin.Node.Active = ButtonUpgradeGem.Node.Active = canRise && !NeedsVip;
    }

    public void SetStar(int star) => PartLook.ShowStars(ImageStars, ItemInfo.Rank, star);

    /// <summary>
    /// A locked part offers neither a switch nor a default button. The current part shows the
    /// selected mark, and another unlocked part shows exactly one of the two switch buttons.
    /// </summary>
    public void SetDefault(int idDefault, int idCurrent)
    {
        (_idDefault, _idCurrent) = (idDefault, idCurrent);
        var isDefault = ItemInfo.Id == idDefault;
        var canSwitch = ItemInfo.IsUnlock && ItemInfo.Id != idCurrent;
        // Compares the raw rank, without the added one that NeedsVip uses.
        var isFree = isDefault || IsPremium || Preference.Profile.VipRank >= FreeSwitchVipRank;
        ImageDefault.Node.Active = isDefault;
        ButtonDefault.Node.Active = ItemInfo.IsUnlock && !isDefault;
        TextSelected.Active = ItemInfo.Id == idCurrent;
        TextSwicth.Node.Active = canSwitch;
        ButtonSwicth.Node.Active = canSwitch && !isFree;
        ButtonSwicthFree.Node.Active = canSwitch && isFree;
    }

    /// <summary>Writes on a button what this player pays for this part, and returns it.</summary>
    private int Offer(Button button, int levelPrice)
    {
        // Whole-number division rounds the discount down: for a level price of 1250 it is 187, so
        // a premium player pays 1063.
        var discount = IsPremium ? levelPrice * PremiumDiscountPercent / 100 : 0;
        // The discount counts only for unlocked parts. A locked part with a level price of 50
        // costs 5000, premium or not.
        var price = ItemInfo.IsUnlock ? levelPrice - discount : levelPrice * UnlockFactor;
        button.Node.GetInChildren<Label>()!.Text = FormatUtil.FormatMoneyDetail(price);
        return price;
    }

    private void ShowPieces()
    {
        // At the highest rank there is nothing left to collect for, so the label takes the place
        // of the piece bar.
        TextMaxRank.Active = ItemInfo.Rank >= Part.MaxRank;
        ProgressBarPiece.Node.Active = !TextMaxRank.Active;
        ProgressBarPiece.SetProgress(ItemInfo.Piece, MyConst.PIECES_PER_EVOLUTION);
        ImageIconPiece.Picture = PartLook.PieceOf(ItemInfo);
        ImageUp.Node.Beckon(ItemInfo.HasPiecesToEvolve);
    }

    private void ShowPicture()
    {
        var isLocked = !ItemInfo.IsUnlock;
        PartLook.Show(ItemInfo, ItemInfo.Rank, SkeletonGraphicIcon, SkeletonGraphicIcon, ImagePowerCore1);
        ImagePowerCore1?.Color = isLocked ? PartLook.LockedCore : Color.White;
        SkeletonGraphicIcon?.Material = PrefabController.GreyIf(isLocked);
        // Only ships have a pilot and the construction animation; the avatar lookup by id below is
        // meant for them alone.
        if (ItemInfo.Kind != PartType.MAIN)
        {
            return;
        }

        ImageAvatar?.Picture = GameController.PrefabController.SpriteCharacters[ItemInfo.Id];
        ImageAvatar?.Material = PrefabController.GreyIf(isLocked);
        ImageAvatar?.Alpha = isLocked ? 0.75f : 1;
        // The card can be filled again while the last animation still runs, and two of them would
        // drive the same skeleton.
        _tween?.Kill();
        _tween = PartLook.Construct(SkeletonGraphicIcon!);
    }
}
