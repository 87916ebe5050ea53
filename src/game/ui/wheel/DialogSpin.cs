namespace Quorvane;

/// <summary>
/// The lucky wheel. A spin costs a ticket, the free spin or a video; its prize is owed from the payment and shown when the wheel stops,
/// even if the dialog is closed meanwhile.
/// </summary>
public sealed class DialogSpin : Popup
{
    private const float SpinSeconds = 6;
    private const int SlotDegrees = 30;
    private const int MultiplierDegrees = 120;
    private const int TwoTurns = 720;
    private const int TicketsPerSpin = 1;

    public Button ButtonClose = null!;

    /// <summary>Spins for a ticket.</summary>
    public Button ButtonSpine = null!;
    public Label TextPrice = null!;
    public Image ImageWheel = null!;
    public Image ImageMulti = null!;
    public Image ImageArrow = null!;

    /// <summary>The icon of each slot, with a label below it for the amount.</summary>
    public Image[] ImageIconItems = null!;
    public Label TextNumTicket = null!;
    public Button ButtonFree = null!;
    public Button ButtonAds = null!;
    public Label TextWaitFree = null!;
    public Label TextWaitAds = null!;
    public Image ImageAdsIcon = null!;
    public Image ImageAdsBkg = null!;
    public Image TicketImage = null!;
    public Button ButtonBuyTicket = null!;

    /// <summary>Lights that show only while the wheel turns.</summary>
    public Node GoSpinning = null!;

    private bool _isSpin;
    private Sequence? _sequence;
    private Ticker _oneSecond;

    public enum SPIN_ITEM_TYPE
    {
        SHIP_PIECES,
        TINYSHIP_PIECES,
        POWERCORE_PIECES,
        COIN,
        GEM,
        TICKET,
        BOOSTER,
        NORMAL_BOX,
        SUPER_BOX,
    }

    private static DataGame Data => Preference.Data;

    private static DataManager Rules => DataManager.Instance;

    /// <summary>Counts the pegs between the slots, which reach the pointer at 10, 40, 70... degrees.</summary>
    private int PegAtPointer => (int)((ImageWheel.Node.LocalRotation + 20) / SlotDegrees);

    public override void Show()
    {
        base.Show();
        CheckFreeSpin();
    }

    public override void Hide()
    {
        base.Hide();
        Menu?.Home.CheckSpinWarning();
        Menu?.Home.CheckBoxWarning();
    }

    /// <summary>Greys the free and the video spin, and counts down to them, while they are not available.</summary>
    public void CheckFreeSpin()
    {
        if (PackedTime.IsDamaged(Data.TimeFreeSpin) || PackedTime.IsDamaged(Data.TimeAdsSpin))
        {
            Data.TimeFreeSpin = Data.TimeAdsSpin = PackedTime.Now;
        }

        new RewardTimer(Data.TimeFreeSpin, DataManager.FreeSpinSeconds).Show(TextWaitFree, TextData.WAIT, ButtonFree.Image);
        new RewardTimer(Data.TimeAdsSpin, DataManager.AdsSpinSeconds).Show(TextWaitAds, TextData.WAIT, ImageAdsIcon, ImageAdsBkg);
    }

    /// <summary>
    /// Draws the prize, which is owed from now on, and turns both wheels to it. The caller has paid, and the payment is written with
    /// the prize before the wheels move, so that a game killed while they turn has both.
    /// </summary>
    public void StartSpin()
    {
        _isSpin = GoSpinning.Active = true;
        var (slot, multiplier) = WheelPrizes.Draw();
        var won = WheelPrizes.Slots[slot];
        var prize = Rules.Owe(DialogNewItem.PrizeOf(won.Type, multiplier * won.Amount, isMegaBox: false));
        Preference.Instance.SaveData();
        _sequence?.Kill();

        var turn = Turn(ImageWheel.Node, slot * SlotDegrees + TwoTurns);
        var nextPeg = PegAtPointer;
        turn.OnUpdate(() =>
        {
            if (PegAtPointer >= nextPeg)
            {
                nextPeg = PegAtPointer + 1;
                FlickPointer();
            }
        });
        turn.OnComplete(() => ShowPrize(slot, prize));
        Turn(ImageMulti.Node, (1 - multiplier) * MultiplierDegrees - TwoTurns);
    }

    protected override void OnStart()
    {
        ButtonClose.Clicked += Hide;
        ButtonSpine.Clicked += SpinForTicket;
        ButtonFree.Clicked += SpinForFree;
        ButtonAds.Clicked += SpinForVideo;
        ButtonBuyTicket.Clicked += () => GameController.DialogManager.DialogBuyTicket.Show();
        TextPrice.Text = $"x{TicketsPerSpin}";
        foreach (var (icon, slot) in ImageIconItems.Zip(WheelPrizes.Slots))
        {
            icon.Node.GetInChildren<Label>()?.Text = FormatUtil.FormatMoney(slot.Amount);
        }

        PulseTicketButton();
    }

    protected override void OnUpdate()
    {
        TextNumTicket.Text = $"{Preference.Profile.Ticket}";
        if (_oneSecond.Tick())
        {
            CheckFreeSpin();
        }
    }

    private static Motion Turn(Node wheel, float degrees)
    {
        wheel.LocalRotation = (wheel.LocalRotation % 360 + 360) % 360;
        return wheel.SpinTo(degrees, SpinSeconds).Eased(Ease.OutQuart);
    }

    private void SpinForTicket()
    {
        if (_isSpin)
        {
            return;
        }

        if (Preference.Profile.Ticket < TicketsPerSpin)
        {
            GameController.DialogManager.DialogNoti.Show(TextData.NOT_ENOUGH_TICKET, "OPPS!", Color.Red);
            return;
        }

        Rules.SpentTicket("spin", TicketsPerSpin);
        StartSpin();
        CheckFreeSpin();
    }

    private void SpinForFree()
    {
        if (!_isSpin && Rules.IsFreeSpinAvailable)
        {
            SpinOnTimer(ref Data.TimeFreeSpin, "spin_free");
        }
    }

    private void SpinForVideo()
    {
        if (!_isSpin && Rules.IsWatchAdsSpinAvailable)
        {
            GameController.AdsController.ShowReward(() => SpinOnTimer(ref Data.TimeAdsSpin, "watch_ads_spin"), "spin");
        }
    }

    private void SpinOnTimer(ref long stamp, string eventName)
    {
        stamp = PackedTime.Now;
        StartSpin();
        CheckFreeSpin();
        GameController.AnalyticsController.LogEvent(eventName);
    }

    private void FlickPointer()
    {
        var pointer = ImageArrow.Node;
        pointer.KillTweens();
        pointer.LocalRotation = 0;
        pointer.RotateTo(-30, 0.18f).Yoyo(2);
        GameController.AudioController.PlayOneShot(Sounds.Spin);
    }

    private void ShowPrize(int slot, Prize prize)
    {
        PulseTicketButton();
        _isSpin = GoSpinning.Active = false;
        GameController.DialogManager.DialogNewItem.Show(prize, ImageIconItems[slot].Picture);
    }

    private void PulseTicketButton()
    {
        _sequence?.Kill();
        ButtonSpine.Node.SetScale(1);
        _sequence = Tween.Sequence(this).Then(ButtonSpine.Node.ScaleTo(1.07f, 0.3f).Eased(Ease.OutBack).Yoyo(2)).Wait(1.3f).Repeat();
    }
}
