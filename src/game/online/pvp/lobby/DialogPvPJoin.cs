/*
 * Leads to the lobby by one of two ways: a typed guest name, or a social login that reports back
 * through two callbacks. The button and the text field's submit event share the guest path, which
 * stores the login type before it sends the name.
 */
namespace Quorvane;

/// <summary>Asks for a guest's name or a social login before the first PvP match.</summary>
public sealed class DialogPvPJoin : Popup
{
    private const int ShortestName = 4;

    public Button ButtonClose = null!;
    public TextField InputField = null!;
    public Button ButtonGo = null!;
    public Button ButtonLoginSocial = null!;

    private static DialogManager Dialogs => GameController.DialogManager;

    public override void Show()
    {
        base.Show();
        InputField.Text = "";
    }

    protected override void OnStart()
    {
        InputField.MaxLength = PlayerName.MaxLength;
        ButtonClose.Clicked += Hide;
        ButtonGo.Clicked += JoinAsGuest;
        InputField.Submitted += JoinAsGuest;
        // The first callback sends the player's info and opens the lobby; the second closes this
        // dialog and shows the toast.
        ButtonLoginSocial.Clicked += () => GameController.SocialNetworkHelper.LoginWithCallBack(OnNameFetched, OnLoggedIn);
    }

    private static void OnNameFetched()
    {
        GameController.APIHelper.UpdateMyInfo();
        Dialogs.DialogPvpProfile.Show();
    }

    private void OnLoggedIn()
    {
        Hide();
        Dialogs.Toast.Show(TextData.LOGIN_SUCCESS);
    }

    private void JoinAsGuest()
    {
        // "Ann" (3) gets the toast and leaves the dialog open; "Anna" (4) goes through.
        if (InputField.Text.Length < ShortestName)
        {
            Dialogs.Toast.Show(TextData.EMPTY_TEXT_NAME);
            return;
        }

        Hide();
        Preference.Data.LoginType = LoginTypes.Guest;
        GameController.APIHelper.UpdateMyInfoGuest(InputField.Text);
        Dialogs.DialogPvpProfile.Show();
    }
}
