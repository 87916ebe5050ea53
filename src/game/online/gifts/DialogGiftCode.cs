/*
 * Takes a code from the send button or from submitting the field, and hands it to
 * APIHelper.UseCoupon. The reply's handler there hides the wait dialog, and on success this one
 * too.
 */
namespace Quorvane;

/// <summary>Asks for a gift code and sends it to the server.</summary>
public sealed class DialogGiftCode : Popup
{
    public Button ButtonClose = null!;
    public TextField InputField = null!;
    public Button ButtonSend = null!;

    public override void Show()
    {
        base.Show();
        InputField.Text = "";
    }

    protected override void OnStart()
    {
        base.OnStart();
        ButtonClose.Clicked += Hide;
        ButtonSend.Clicked += Send;
        InputField.Submitted += Send;
    }

    private void Send()
    {
        // Only an exactly empty field is stopped here; a code of spaces still goes to the server.
        if (InputField.Text == "")
        {
            GameController.DialogManager.Toast.Show(TextData.EMPTY_TEXT);
            return;
        }

        GameController.DialogManager.DialogWait.Show();
        GameController.APIHelper.UseCoupon(InputField.Text);
    }
}
