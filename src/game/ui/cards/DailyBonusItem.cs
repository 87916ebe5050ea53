using static Quorvane.DialogDailyBonus.PrizeId;

namespace Quorvane;

/// <summary>A lucky card: it is dealt a prize face down, sways, turns over, and pays what it showed.</summary>
public sealed class DailyBonusItem : BaseController
{
    /// <summary>Left out where the cards are not picked.</summary>
    public Button? Button;
    public int Id;
    public Node Content = null!;
    public Image ImageBack = null!;

    /// <summary>The face of a card that was not picked.</summary>
    public Image ImageFront = null!;

    /// <summary>The face of the picked card.</summary>
    public Image ImageFocus = null!;
    public Image ImageBlur = null!;
    public Image ImageIcon = null!;
    public Label TextValue = null!;

    private Tween? _tweenerFlip;
    private Prize? _owed;

    public DialogDailyBonus.PrizeId PrizeId { get; private set; }

    public int Value { get; private set; }

    private static float SwaySeconds => Chance.Range(0.7f, 1.5f);

    /// <summary>Draws different prizes for so many cards.</summary>
    public static DialogDailyBonus.PrizeId[] DrawPrizes(int count) =>
        Array.ConvertAll(DataManager.Instance.RandomNumbers(count, (int)SIZE), id => (DialogDailyBonus.PrizeId)id);

    /// <summary>Gives each card its prize.</summary>
    public static void Deal(IEnumerable<DailyBonusItem> cards, DialogDailyBonus.PrizeId[] prizes)
    {
        foreach (var (card, prize) in cards.Zip(prizes))
        {
            card.SetInfo(prize, GameController.PrefabController.IconPrize[(int)prize]);
        }
    }

    /// <summary>Takes a prize and draws how much of it.</summary>
    public void SetInfo(DialogDailyBonus.PrizeId prizeId, Picture sprite)
    {
        PrizeId = prizeId;
        Value = prizeId switch
        {
            < BONUS_COIN1 => 1,
            BONUS_GEM1 or BONUS_GEM2 => Chance.Range(5, 15),
            ENERGY => Chance.Range(4, 10),
            _ => (Chance.Range(1, 10) + DataManager.Instance.LastStage / 5) * 1000,
        };
        TextValue.Text = prizeId < BONUS_COIN1 ? "" : $" +{Value}";
        ImageIcon.Picture = sprite;
    }

    /// <summary>Turns face up: at once if <paramref name="id"/> is its own, otherwise a little later and veiled.</summary>
    public void OpenCard(int id)
    {
        var isPicked = id == Id;
        _tweenerFlip?.Kill();
        Button?.Interactable = false;
        _tweenerFlip = Tween.Value(this, -1, 1, 1, turn =>
        {
            Node.Scale = Node.Scale with { X = Math.Abs(turn) };
            ShowSide(isFaceUp: turn >= 0, isPicked);
        }).Eased(Ease.OutBack).Delay(isPicked ? 0 : Chance.Range(0.5f, 1));
    }

    /// <summary>Lies face down again, ready to be picked.</summary>
    public void Reset()
    {
        _tweenerFlip?.Kill();
        Node.SetScale(1);
        ShowSide(isFaceUp: false, isPicked: false);
        Button?.Interactable = true;
    }

    /// <summary>Makes the dealt prize the player's: the record keeps it as owed until <see cref="Claim"/> hands it over.</summary>
    public void Owe(string source) => _owed = DataManager.Instance.Owe(PrizeId switch
    {
        < BONUS_COIN1 => new(PrizeKind.Booster, Value, source, (int)PrizeId),
        BONUS_GEM1 or BONUS_GEM2 => new(PrizeKind.Gem, Value, source),
        ENERGY => new(PrizeKind.Energy, Value, source),
        _ => new(PrizeKind.Coin, Value, source),
    });

    /// <summary>Hands over the owed prize and flies it to its counter, or a booster to <paramref name="boosterTarget"/>.</summary>
    public void Claim(Component? boosterTarget)
    {
        if (_owed is not { } prize)
        {
            return;
        }

        _owed = null;
        DataManager.Instance.Hand(prize);
        var dialogs = GameController.DialogManager;
        switch (PrizeId)
        {
            case < BONUS_COIN1:
                var icon = GameController.PrefabController.IconBoosterSprites[(int)PrizeId];
                dialogs.StartItemEffect(icon, Node.Position, boosterTarget?.Node.Position ?? Vector2.Zero);
                break;
            case BONUS_GEM1 or BONUS_GEM2:
                dialogs.StartGemEffect(Node.Position);
                break;
            case ENERGY:
                dialogs.StartEnergyEffect(Node.Position);
                break;
            default:
                dialogs.StartCoinEffect(Node.Position);
                break;
        }
    }

    protected override void OnStart()
    {
        Breathe();
        Lean();
    }

    private void ShowSide(bool isFaceUp, bool isPicked)
    {
        ImageBack.Node.Active = !isFaceUp;
        ImageIcon.Node.Active = TextValue.Node.Active = isFaceUp;
        ImageFront.Node.Active = ImageBlur.Node.Active = isFaceUp && !isPicked;
        ImageFocus.Node.Active = isFaceUp && isPicked;
    }

    private void Breathe() => Content.ScaleTo(new Vector2(0.975f) + Chance.Offset(0.025f), SwaySeconds).OnComplete(Breathe);

    private void Lean() => Content.RotateTo(Chance.Range(-3, 3), SwaySeconds).OnComplete(Lean);
}
