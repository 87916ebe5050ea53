namespace Quorvane;

/// <summary>Asks whether to buy something for coins or gems. It charges nothing itself: OK runs the caller's callback.</summary>
public abstract class ConfirmDialog : Popup
{
    public Button ButtonCancel = null!;
    public Button ButtonOk = null!;
    public Label TextDes = null!;
    public Label TextPrice = null!;

    private ScreenManager.CallBack? _callBack;

    protected void Ask(string description, string price, ScreenManager.CallBack callBack)
    {
        Show();
        _callBack = callBack;
        TextDes.Text = description;
        TextPrice.Text = price;
    }

    protected override void OnStart()
    {
        ButtonCancel.Clicked += Hide;
        ButtonOk.Clicked += () =>
        {
            _callBack?.Invoke();
            Hide();
        };
    }
}
