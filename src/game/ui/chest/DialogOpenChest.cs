namespace Quorvane;

/// <summary>The star chest throws out three lucky cards, owed from the moment it shows, and the player claims all of them.</summary>
public sealed class DialogOpenChest : Popup
{
    private const string Source = "open-star-chest";
    private const float TravelSeconds = 0.25f;

    /// <summary>With less energy than this, one of the cards is sure to bring some.</summary>
    private const int LowEnergy = 6;

    public Button ButtonOpen = null!;
    public Button ButtonClaim = null!;

    /// <summary>The closed chest; the open one is its child and moves with it.</summary>
    public Image ImageChest = null!;
    public Image ImageChestOpen = null!;

    /// <summary>Sparks that fly with each card.</summary>
    public Particles Burst = null!;
    public DailyBonusItem[] Cards = null!;

    private Vector2[] _cardPosition = [];

    private Node Chest => ImageChest.Node;

    public override void Show()
    {
        base.Show();
        ImageChest.Enabled = ButtonOpen.Node.Active = true;
        ImageChestOpen.Node.Active = ButtonClaim.Node.Active = Burst.Node.Active = false;

        var prizes = DailyBonusItem.DrawPrizes(Cards.Length);
        if (Preference.Profile.Energy < LowEnergy && !prizes.Contains(DialogDailyBonus.PrizeId.ENERGY))
        {
            prizes[Chance.Range(0, prizes.Length)] = DialogDailyBonus.PrizeId.ENERGY;
        }

        DailyBonusItem.Deal(Cards, prizes);
        foreach (var card in Cards)
        {
            card.Owe(Source);
            card.Reset();
            card.Node.Active = false;
        }

        // With the stars that the chest took, so that a game killed before the claim keeps the cards and cannot open it again.
        Preference.Instance.SaveData();
        Chest.Bounce(restY: 0, topY: 30);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _cardPosition = Array.ConvertAll(Cards, card => card.Element.AnchoredPosition);
    }

    protected override void OnStart()
    {
        ButtonOpen.Clicked += Open;
        ButtonClaim.Clicked += Claim;
    }

    private void Open()
    {
        Chest.Settle(restY: 0);
        GameController.AudioController.PlayOneShot(Sounds.LootBox);
        GameController.AnalyticsController.LogEvent("open_star_chest");
        ButtonOpen.Node.Active = false;

        var opening = Tween.Sequence(Chest);
        foreach (var index in Enumerable.Range(0, Cards.Length))
        {
            opening.Wait(index == 0 ? 0 : 0.5f)
                .Call(() => Chest.Wiggle(swell: new Vector2(1.2f)))
                .Then(Chest.MoveLocalYTo(100, TravelSeconds))
                .Call(() => ThrowOut(index))
                .Then(Chest.MoveLocalYTo(0, 0.15f));
        }

        opening.Call(() => ButtonClaim.Node.Active = true);
    }

    private void ThrowOut(int index)
    {
        ImageChest.Enabled = false;
        ImageChestOpen.Node.Active = Burst.Node.Active = true;
        Burst.Play();

        var card = Cards[index].Element;
        card.Active = true;
        card.SetScale(0);
        card.Position = ImageChestOpen.Node.Position;
        card.SlideTo(_cardPosition[index], TravelSeconds);
        card.ScaleTo(1, TravelSeconds).OnComplete(() =>
        {
            Cards[index].OpenCard(index);
            GameController.AudioController.PlayOneShot(Sounds.Card);
        });
    }

    private void Claim()
    {
        Hide();
        GameController.AudioController.PlayOneShot(Sounds.Quest);
        var map = Menu?.SelectStage;
        map?.Open();
        Array.ForEach(Cards, card => card.Claim(map?.ButtonContinue));
    }
}
