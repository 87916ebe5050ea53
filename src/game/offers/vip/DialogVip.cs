/*
 * Shows the VIP tiers in a horizontal scroll view and pays out a reached tier's reward. Show
 * stores the wanted tier and OnLoadComplete scrolls to it; when the selection changes, SetFocus
 * copies the page index into _vipTier and redraws. The benefits, the claim state and Claim all
 * read _vipTier, so it must match the visible page. While the view moves, UpdateScale only resizes
 * the icons. Tiers count from zero, and tier 0 has its own panel without a reward.
 */
namespace Quorvane;

/// <summary>The VIP tiers, one page each, with their benefits and the claim of a reached tier's reward.</summary>
public sealed class DialogVip : Popup
{
    private const string Source = "vip-reward";
    private const float FadeSeconds = 0.2f;

    public Button ButtonClose = null!;
    public HorizontalScrollSnap HorizontalScrollSnap = null!;

    /// <summary>Coins, gems and the card.</summary>
    public RewardItem[] RewardItems = null!;
    public Label[] TextBenefit = null!;
    public ProgressBar ProgressBar = null!;
    public Button ButtonClaim = null!;
    public Node ClaimDisable = null!;
    public Label TextVip = null!;
    public Node GoBenefit = null!;
    public Node Vip1 = null!;

    private int _vipTier;

    private static DataManager Rules => DataManager.Instance;

    private static Profile Profile => Preference.Profile;

    public override void Show() => Show(Profile.VipRank);

    public void Show(int vipTier)
    {
        // Both panels stay hidden until SetFocus draws a page, so a reopened dialog does not show
        // an earlier tier's content.
        GoBenefit.Active = Vip1.Active = false;
        _vipTier = vipTier;
        base.Show();
    }

    /// <summary>Draws the page that the view has come to rest on.</summary>
    public void SetFocus(Image vipIcon)
    {
        foreach (var icon in HorizontalScrollSnap.Pages.Select(IconOf))
        {
            // A running fade is stopped first, or a quick page change would leave two fades
            // working on the same icon.
            icon.KillTweens();
            icon.FadeTo(icon == vipIcon ? 1 : 0.5f, FadeSeconds);
        }

        _vipTier = HorizontalScrollSnap.CurrentPage;
        TextVip.Text = $"VIP {_vipTier + 1}";
        Vip1.Active = _vipTier == 0;
        GoBenefit.Active = _vipTier > 0;
        if (_vipTier > 0)
        {
            ShowBenefits();
            ShowClaim();
        }
    }

    /// <summary>Shrinks the pages' icons by their distance from the middle.</summary>
    public void UpdateScale()
    {
        foreach (var page in HorizontalScrollSnap.Pages)
        {
            // Distance is measured in page widths: 0.4 away gives 1 - 0.2 = 0.8, and from 0.6
            // onward the scale stays at 0.7.
            var distance = Math.Abs(HorizontalScrollSnap.OffsetOf(page)) / HorizontalScrollSnap.ChildWidth;
            IconOf(page).Node.SetScale(Math.Clamp(1 - distance / 2, 0.7f, 1));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ButtonClose.Clicked += Hide;
        ButtonClaim.Clicked += Claim;
        HorizontalScrollSnap.SelectionChanged += () => SetFocus(IconOf(HorizontalScrollSnap.CurrentPageObject));
        HorizontalScrollSnap.Scrolled += UpdateScale;
        foreach (var (tier, page) in HorizontalScrollSnap.Pages.Index())
        {
            page.Require<Button>().Clicked += () => HorizontalScrollSnap.GoToPage(tier);
        }
    }

    protected override void OnLoadComplete() => HorizontalScrollSnap.GoToPage(_vipTier);

    private static Image IconOf(Node page) => page.Children[0].Require<Image>();

    private void ShowBenefits()
    {
        TextBenefit[0].Text = TextData.VIP_BENEFIT1[_vipTier];
        TextBenefit[1].Text = TextData.VIP_BENEFIT2[_vipTier];
        RewardItems[0].Textvalue.Text = $"+{Rules.VipRewardCoin[_vipTier]}";
        RewardItems[1].Textvalue.Text = $"+{Rules.VipRewardGem[_vipTier]}";
        RewardItems[2].ImageIcon.Picture = GameController.PrefabController.SpritesCardLegend[Rules.VipRewardCard[_vipTier]];
        ProgressBar.SetProgress(Profile.VipPoint, Rules.VipPointRequire[_vipTier]);
    }

    private void ShowClaim()
    {
        // The rank is compared with the zero-based page: at rank 2, pages 1 and 2 are due unless
        // their rewards were already received.
        var isDue = Profile.VipRank >= _vipTier && !Profile.VipRewardReceiver[_vipTier];
        ButtonClaim.Node.Active = isDue;
        ClaimDisable.Active = !isDue;
    }

    private void Claim()
    {
        // The flag is set before ShowClaim, which reads it and swaps the button for ClaimDisable,
        // so the reward cannot be pressed for again.
        Profile.VipRewardReceiver[_vipTier] = true;
        ShowClaim();
        GameController.AudioController.PlayOneShot(Sounds.Quest);
        Rules.EarnGem(Source, Rules.VipRewardGem[_vipTier]);
        Rules.EarnGold(Source, Rules.VipRewardCoin[_vipTier]);
        GameController.DialogManager.StartGemEffect(ButtonClaim.Node.Position);
        GameController.DialogManager.StartCoinEffect(ButtonClaim.Node.Position);
        GameController.ScreenManager.OpenMenu?.Home.CheckVipWarning();
        // Unlocks only the card's last level entry; the lower entries keep their state.
        Profile.CardsInfo[Rules.VipRewardCard[_vipTier]].IsUnlock[Card.Levels - 1] = true;
    }
}
