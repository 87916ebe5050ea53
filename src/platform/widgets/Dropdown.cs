namespace Quorvane.Platform;

/// <summary>A button that opens a list of choices, which closes at a tap on any of them or beside them.</summary>
public class Dropdown : Button
{
    /// <summary>A button that covers the screen and holds a button for each choice.</summary>
    public Button List = null!;

    public virtual void Open() => List.Node.Active = true;

    public void Close() => List.Node.Active = false;

    protected internal override void OnStart()
    {
        Clicked += Open;
        List.Node.AllInChildren<Button>().ForEach(button => button.Clicked += Close);
    }
}
