namespace Quorvane;

/// <summary>A notice with a title and an OK button.</summary>
public sealed class DialogNoti : Popup
{
    public Button ButtonClose = null!;
    public Button ButtonOk = null!;
    public Label TextTitle = null!;
    public Label TextContent = null!;

    public void Show(string content, string title)
    {
        Show();
        (TextContent.Text, TextTitle.Text) = (content, title);
    }

    protected override void OnStart()
    {
        ButtonClose.Clicked += Hide;
        ButtonOk.Clicked += Hide;
    }
}
