/*
 * Shows how many boxes and keys the player has and opens DialogOpenBox for the chosen kind.
 * InitInfo reads the counts from the profile and picks the buttons to show; it runs at each Show,
 * and DialogOpenBox calls it again on closing because an opening changes the stock. The nested
 * BoxItemType also serves as an index into the loot tables, so its order matters beyond this
 * dialog.
 */
namespace Quorvane;

/// <summary>The player's stock of boxes and keys, from where each kind is opened.</summary>
public sealed class DialogBox : Popup
{
    private const float ParadeSeconds = 15;

    /// <summary>A parade of what the boxes may hold.</summary>
    public ScrollView ScrollRect = null!;
    public Button ButtonBack = null!;
    public Button ButtonOpenBoxNormal = null!;
    public Button ButtonOpenBoxRare = null!;
    public Button ButtonOpenMega = null!;
    public Button ButtonDropRate = null!;
    public Node GoKey = null!;
    public Label TextKey = null!;
    public Image ImageKeyProgress = null!;
    public Label TextNumNormalBox = null!;
    public Label TextNumSuperBox = null!;
    public Button ButtonFreeBox = null!;

    /// <summary>What a box can hold. The first six are the boosters, in the order of <see cref="BoosterType"/>.</summary>
    public enum BoxItemType
    {
        /// <summary>
        /// The values index the drop rates and reward icons, and the first six the profile's
        /// boosters, so moving one means moving its entries there too.
        /// </summary>
        BOOSMAGNET,
        POWER_UP,
        COIN,
        HP,
        SHIELD,
        CLEAR_ENEMYTER,
        BONUS_COIN,
        BONUS_GEM,
        KEY,
        /// <summary>
        /// From here on an item is pieces, and its distance from this value is the PartType:
        /// POWERCORE_PIECES gives 11 - 9 = 2.
        /// </summary>
        SHIP_PIECES,
        TINYSHIP_PIECES,
        POWERCORE_PIECES,
        /// <summary>
        /// Not an item but their number, 12, which is also the length of each drop-rate list.
        /// </summary>
        SIZE,
    }

    /// <summary>Writes a count of boxes, or hides it when there are none.</summary>
    public static void ShowStock(Label text, int count)
    {
        text.Text = $"x{count}";
        text.Node.Active = count > 0;
    }

    public override void Show()
    {
        base.Show();
        InitInfo();
    }

    public void InitInfo()
    {
        var profile = Preference.Profile;
        Gauges.ShowProgress(ImageKeyProgress, TextKey, profile.NumKey, MyConst.KEYS_PER_MEGA_BOX);
        ShowStock(TextNumNormalBox, profile.NumNormalBox);
        ShowStock(TextNumSuperBox, profile.NumSuperBox);
        GoKey.Active = profile.NumKey < MyConst.KEYS_PER_MEGA_BOX;
        // The mega button takes the place of the key mark once there are keys enough for one box.
        ButtonOpenMega.Node.Active = !GoKey.Active;
        // The free button replaces the normal one only when no normal box is in stock, so owned
        // boxes are used first.
        ButtonFreeBox.Node.Active = profile.NumNormalBox <= 0 && DataManager.Instance.IsFreeBoxAvailable;
        ButtonOpenBoxNormal.Node.Active = !ButtonFreeBox.Node.Active;
    }

    protected override void OnStart()
    {
        var dialogs = GameController.DialogManager;
        Tween.Value(this, 0, 1, ParadeSeconds, x => ScrollRect.NormalizedPosition = new Vector2(x, 1)).Eased(Ease.InOutSine).Yoyo();
        ButtonOpenBoxNormal.Clicked += () => dialogs.DialogOpenBox.Show(BoxKind.Normal);
        // Opens the same dialog as the normal button; the free box itself is claimed there, by
        // watching a video.
        ButtonFreeBox.Clicked += () => dialogs.DialogOpenBox.Show(BoxKind.Normal);
        ButtonOpenBoxRare.Clicked += () => dialogs.DialogOpenBox.Show(BoxKind.Super);
        ButtonOpenMega.Clicked += () => dialogs.DialogOpenBox.Show(BoxKind.Mega);
        ButtonDropRate.Clicked += () => dialogs.DialogDropRate.Show();
        ButtonBack.Clicked += () =>
        {
            Hide();
            Menu?.Home.CheckBoxWarning();
        };
    }
}
