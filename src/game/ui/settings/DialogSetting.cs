/*
 * Lets the player change settings that live in Preference.Data. OnStart connects the controls
 * once, and Show copies the stored values into them at each opening. The toggles write their value
 * straight back, and music also starts or stops its loop. SetLang stores the language and then has
 * the menu and this dialog redraw their texts. Steering is left to the base class.
 */
namespace Quorvane;

/// <summary>The way of steering, the sound switches and the language. Every change takes effect at once.</summary>
public sealed class DialogSetting : SteeringDialog
{
    public Button ButtonClose = null!;
    public Button ButtonAbout = null!;
    public Button ButtonGiftCode = null!;
    public MyToggle MyToggleSound = null!;
    public MyToggle MyToggleMusic = null!;
    public MyToggle MyToggleVibrate = null!;
    public Label TextID = null!;
    public Label TextVersion = null!;
    public MyDropDown ButtonLANG = null!;

    /// <summary>The list that <see cref="ButtonLANG"/> opens.</summary>
    public Button GoChooseLANG = null!;

    /// <summary>In the order of <see cref="TextData.LANGUAGE"/>.</summary>
    public Button[] ButtonsChooseLANG = null!;
    public Label CurrentLANG = null!;

    private static DataGame Data => Preference.Data;

    public override void Show()
    {
        base.Show();
        MyToggleSound.SetValue(Data.IsSound);
        MyToggleMusic.SetValue(Data.IsMusic);
        MyToggleVibrate.SetValue(Data.IsVibrate);
        var account = AccountManager.Instance.GetAccountData();
        // Without server data the code is null and the line reads just "ID: ".
        TextID.Text = $"ID: {account.serverData?.code}";
        TextVersion.Text = $"v.{account.clientData?.appVersion}";
        GoChooseLANG.Node.Active = false;
        ShowLanguage();
    }

    public void SetLang(int index)
    {
        // The language must be set before the texts are refreshed, or they would be drawn in the
        // old one.
        Texts.Language = Data.Language = TextData.LANGUAGE[index];
        GameState.MainController.RefreshTexts();
        ShowLanguage();
    }

    protected override void OnStart()
    {
        // Connects the two steering buttons, which would do nothing without this call.
        base.OnStart();
        ButtonClose.Clicked += Hide;
        ButtonGiftCode.Clicked += () => GameController.DialogManager.DialogGiftCode.Show();
        ButtonAbout.Clicked += () => GameController.DialogManager.DialogAboutUs.Show();
        MyToggleSound.CallBack = () => Data.IsSound = MyToggleSound.Value;
        MyToggleMusic.CallBack = SwitchMusic;
        MyToggleVibrate.CallBack = () => Data.IsVibrate = MyToggleVibrate.Value;
        foreach (var (index, button) in ButtonsChooseLANG.Index())
        {
            // Each pass of the loop has its own index, so each button keeps the language of its
            // place.
            button.Clicked += () => SetLang(index);
        }
    }

    /// <summary>
    /// Storing the flag does not touch a loop that is already playing, so it is started or stopped
    /// here as well.
    /// </summary>
    private void SwitchMusic()
    {
        Data.IsMusic = MyToggleMusic.Value;
        if (Data.IsMusic)
        {
            GameController.AudioController.PlayLoop(Sounds.MenuMusic);
        }
        else
        {
            GameController.AudioController.StopBackgroundMusic(Sounds.MenuMusic);
        }
    }

    private void ShowLanguage() => CurrentLANG.Text = Data.Language?.ToUpperInvariant() ?? "";
}
