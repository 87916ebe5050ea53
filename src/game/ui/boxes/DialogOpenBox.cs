namespace Quorvane;

/// <summary>
/// Takes the payment for a box, grants and writes its items in the same moment, and then throws them out of the chest one by one.
/// </summary>
public sealed partial class DialogOpenBox : Popup
{
    public const int SuperPrice = 200;

    private const string Source = "open-box";
    private const int NormalPrice = 10000;

    public Image ImageChest = null!;

    /// <summary>By kind of box.</summary>
    public Picture[] SpritesOpen = null!;

    /// <summary>Sparks that fly with each item.</summary>
    public Particles Burst = null!;
    public Button ButtonOpen = null!;
    public Button ButtonClose = null!;
    public Label TextYouGot = null!;
    public Label TextBoxName = null!;
    public Label TextNumBox = null!;
    public BoxItem[] BoxItems = null!;

    /// <summary>Empty places that show where the items will land.</summary>
    public Node[] Sockets = null!;
    public Node GoPayFree = null!;
    public Node GoPayNormal = null!;
    public Node GoPaySuper = null!;
    public Node GoPayMega = null!;
    public Button ButtonWatchAd = null!;
    public Label TextTimeFreeBox = null!;
    public Image ImageAdsIcon = null!;
    public Image ImageAdsBkg = null!;

    private Ticker _oneSecond;
    private int _typeBox;

    private static Profile Profile => Preference.Profile;

    private Node Chest => ImageChest.Node;

    /// <summary>Shows a <see cref="BoxKind"/>. Whoever gives boxes away adds them to the record first.</summary>
    public void Show(int type)
    {
        StopRoutines();
        Show();
        _typeBox = type;
        ResetChest();
        CheckFreeBox();
        TextBoxName.Text = TextData.BOXS_NAME[type];
        ShowButtons(true);
    }

    public void CheckNumBox() => SetNumBox(GetNumBox());

    /// <summary>The stock of the kind that was shown last.</summary>
    public int GetNumBox() => _typeBox switch
    {
        BoxKind.Normal => Profile.NumNormalBox,
        BoxKind.Super => Profile.NumSuperBox,
        _ => Profile.NumKey / MyConst.KEYS_PER_MEGA_BOX,
    };

    /// <summary>Shows a stock and what the next box costs. The stock of normal or super boxes is written to the record.</summary>
    public void SetNumBox(int num)
    {
        if (_typeBox == BoxKind.Normal)
        {
            Profile.NumNormalBox = num;
        }
        else if (_typeBox == BoxKind.Super)
        {
            Profile.NumSuperBox = num;
        }

        GoPayFree.Active = num > 0 && _typeBox != BoxKind.Mega;
        GoPayNormal.Active = num == 0 && _typeBox == BoxKind.Normal;
        GoPaySuper.Active = num == 0 && _typeBox == BoxKind.Super;
        GoPayMega.Active = num == 0 && _typeBox == BoxKind.Mega;
        ButtonWatchAd.Node.Active = GoPayNormal.Active && ButtonOpen.Node.Active;
        DialogBox.ShowStock(TextNumBox, num);
    }

    protected override void OnStart()
    {
        ShowPrice(GoPayNormal, NormalPrice);
        ShowPrice(GoPaySuper, SuperPrice);
        ShowPrice(GoPayMega, MyConst.KEYS_PER_MEGA_BOX);
        ButtonOpen.Clicked += PayAndOpen;
        ButtonWatchAd.Clicked += OpenForVideo;
        ButtonClose.Clicked += () =>
        {
            Hide();
            GameController.DialogManager.ListDialogs.OfType<DialogBox>().FirstOrDefault()?.InitInfo();
        };
    }

    protected override void OnUpdate()
    {
        if (_oneSecond.Tick())
        {
            CheckFreeBox();
        }
    }

    private static int NumItems(int type) => type == BoxKind.Normal ? 3 : 5;

    private static void ShowPrice(Node mark, int price) => mark.GetInChildren<Label>()!.Text = FormatUtil.FormatMoneyDetail(price);

    private void CheckFreeBox()
    {
        var data = Preference.Data;
        if (PackedTime.IsDamaged(data.TimeOpenBox))
        {
            data.TimeOpenBox = PackedTime.Now;
        }

        var timer = new RewardTimer(data.TimeOpenBox, DataManager.FreeBoxSeconds);
        timer.Show(TextTimeFreeBox, TextData.TIME_FREE_BOX, ImageAdsIcon, ImageAdsBkg);
    }

    private void PayAndOpen()
    {
        if (Pay())
        {
            Open(_typeBox);
        }
    }

    private bool Pay()
    {
        var stock = GetNumBox();
        switch (_typeBox, stock)
        {
            case (BoxKind.Mega, > 0):
                Profile.NumKey -= MyConst.KEYS_PER_MEGA_BOX;
                return true;
            case (_, > 0):
                SetNumBox(stock - 1);
                return true;
            case (BoxKind.Mega, _):
                GameController.DialogManager.Toast.Show(TextData.NOT_ENOUGH_KEY);
                return false;
            case (BoxKind.Super, _):
                return GameController.Purchase(byGold: false, SuperPrice, Source);
            default:
                return GameController.Purchase(byGold: true, NormalPrice, Source);
        }
    }

    private void OpenForVideo()
    {
        if (DataManager.Instance.IsFreeBoxAvailable)
        {
            GameController.AdsController.ShowReward(OpenFreeBox, Source);
        }
    }

    private void OpenFreeBox()
    {
        GameController.AnalyticsController.LogEvent("watchad_openchest");
        Preference.Data.TimeOpenBox = PackedTime.Now;
        Open(BoxKind.Normal);
    }

    private void Open(int type)
    {
        var items = Utilss.Fill(NumItems(type), _ => RandomBoxItem(type));
        Array.ForEach(items, ClaimItem);

        // Written with the payment before any card shows, so that a game killed during the show has spent the box and holds its items.
        Preference.Instance.SaveData();
        if (IsShown)
        {
            Run(Reveal(items));
        }
    }

    private void ShowButtons(bool shown)
    {
        ButtonOpen.Node.Active = ButtonClose.Node.Active = shown;
        CheckNumBox();
    }
}
