namespace Quorvane;

/// <summary>Covers the screen while scenes change.</summary>
public sealed class DialogLoad : Popup
{
    public override void Show()
    {
        Node.BringToFront();
        Node.Active = true;
    }
}
