namespace Quorvane;

/// <summary>A notice with a title, a text and an OK button that may run a callback.</summary>
public sealed class DialogNoti : Popup
{
    public Button ButtonClose = null!;
    public Label TextTitle = null!;
    public Label TextContent = null!;
    public Button ButtonOk = null!;

    private ScreenManager.CallBack? _callBack;

    /// <summary>Shows a text under whatever title was shown before.</summary>
    public void Show(string content)
    {
        TextContent.Text = content;
        _callBack = null;
        Show();
    }

    public void Show(string content, string title) => Show(content, title, Color.White);

    public void Show(string content, string title, Color titleColor)
    {
        TextTitle.Text = title;
        TextTitle.Color = titleColor;
        Show(content);
    }

    /// <summary>Shows a notice whose OK button, but not its close button, runs a callback.</summary>
    public void Show(string content, string title, ScreenManager.CallBack callBack)
    {
        Show(content, title);
        _callBack = callBack;
    }

    protected override void OnStart()
    {
        ButtonClose.Clicked += Hide;
        ButtonOk.Clicked += () =>
        {
            _callBack?.Invoke();
            Hide();
        };
    }
}
