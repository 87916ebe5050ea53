namespace Quorvane;

/// <summary>Opens boxes of one kind.</summary>
public sealed class DialogOpenBox : Popup
{
    public Button ButtonClose = null!;

    /// <summary>0 normal, 1 super, 2 mega.</summary>
    public int BoxType { get; private set; }

    public void Show(int boxType)
    {
        BoxType = boxType;
        Show();
    }

    protected override void OnStart() => ButtonClose.Clicked += Hide;
}
