namespace Quorvane;

/// <summary>Asks for a rating; once the player agrees it is not offered again.</summary>
public sealed class DialogRateUs : Popup
{
    public Button ButtonNo = null!;
    public Button ButtonYes = null!;

    protected override void OnStart()
    {
        ButtonNo.Clicked += Hide;
        ButtonYes.Clicked += () =>
        {
            Hide();
            if (GameController.LinkGame() is { } storePage)
            {
                Engine.Service<IDevice>().OpenUrl(storePage);
            }

            Preference.Data.IsRateUs = true;
        };
    }
}
