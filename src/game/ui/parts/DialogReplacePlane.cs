namespace Quorvane;

/// <summary>Asks whether a part should become the default of its kind.</summary>
public sealed class DialogReplacePlane : Popup
{
    public Skeleton SkeletonGraphicShip = null!;
    public Skeleton SkeletonGraphicTiny = null!;
    public Image ImageIcon = null!;
    public Button ButtonCancel = null!;
    public Button ButtonOk = null!;
    public Button ButtonFree = null!;
    public Label TextPrice = null!;

    private ScreenManager.CallBack? _callBack;

    /// <summary>Names a price in gems; charging it is up to <paramref name="callBack"/>, which runs on a yes.</summary>
    public void Show(Part part, ScreenManager.CallBack callBack, int price)
    {
        Show();
        _callBack = callBack;
        PartLook.Show(part, part.Rank, SkeletonGraphicShip, SkeletonGraphicTiny, ImageIcon);
        ButtonFree.Node.Active = Preference.Data.IsPremium;
        ButtonOk.Node.Active = !Preference.Data.IsPremium;
        TextPrice.Text = $"{price}";
    }

    protected override void OnStart()
    {
        ButtonCancel.Clicked += Hide;
        ButtonOk.Clicked += Confirm;
        ButtonFree.Clicked += Confirm;
    }

    private void Confirm()
    {
        _callBack?.Invoke();
        Hide();
        GameController.AnalyticsController.LogEvent("set_defaul_part");
    }
}
