namespace Quorvane;

/// <summary>The lucky cards of the day.</summary>
public sealed class DialogDailyBonus : Popup
{
    public Button ButtonClose = null!;

    protected override void OnStart() => ButtonClose.Clicked += Hide;
}
