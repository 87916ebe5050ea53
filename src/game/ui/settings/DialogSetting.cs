namespace Quorvane;

/// <summary>The way of steering, the sound switches and the language. Every change takes effect at once.</summary>
public sealed class DialogSetting : Popup
{
    public Button ButtonClose = null!;
    public Button ButtonAbout = null!;
    public Button ButtonGiftCode = null!;
    public Button ButtonModeControl1 = null!;
    public Button ButtonModeControl2 = null!;
    public Image ImageFocusControl1 = null!;
    public Image ImageFocusControl2 = null!;
    public MyToggle MyToggleSound = null!;
    public MyToggle MyToggleMusic = null!;
    public MyToggle MyToggleVibrate = null!;
    public Label TextID = null!;
    public Label TextVersion = null!;
    public MyDropDown ButtonLANG = null!;

    /// <summary>In the order of <see cref="TextData.LANGUAGE"/>.</summary>
    public Button[] ButtonsChooseLANG = null!;
    public Label CurrentLANG = null!;

    private static DataGame Data => Preference.Data;

    public override void Show()
    {
        base.Show();
        SetModeControl(Data.ModeControl);
        MyToggleSound.SetValue(Data.IsSound);
        MyToggleMusic.SetValue(Data.IsMusic);
        MyToggleVibrate.SetValue(Data.IsVibrate);
        var account = AccountManager.Instance.GetAccountData();
        TextID.Text = $"ID: {account.serverData?.code}";
        TextVersion.Text = $"v.{account.clientData?.appVersion}";
        ButtonLANG.Close();
        ShowLanguage();
    }

    public void SetModeControl(int mode)
    {
        Data.ModeControl = mode;
        ImageFocusControl1.Node.Active = mode == 0;
        ImageFocusControl2.Node.Active = mode != 0;
    }

    public void SetLang(int index)
    {
        Texts.Language = Data.Language = TextData.LANGUAGE[index];
        var menu = GameState.MainController;
        menu.Home.InitInfo();
        menu.ShopPanel.RefreshInfo();
        menu.UpgradePanel.RefeshInfo();
        menu.CardsPanel.RefeshInfo();
        menu.AchievPanel.RefeshDailyQuest();
        ShowLanguage();
    }

    protected override void OnStart()
    {
        ButtonModeControl1.Clicked += () => SetModeControl(0);
        ButtonModeControl2.Clicked += () => SetModeControl(1);
        ButtonClose.Clicked += Hide;
        ButtonGiftCode.Clicked += () => GameController.DialogManager.DialogGiftCode.Show();
        ButtonAbout.Clicked += () => GameController.DialogManager.DialogAboutUs.Show();
        MyToggleSound.CallBack = () => Data.IsSound = MyToggleSound.Value;
        MyToggleMusic.CallBack = SwitchMusic;
        MyToggleVibrate.CallBack = () => Data.IsVibrate = MyToggleVibrate.Value;
        foreach (var (index, button) in ButtonsChooseLANG.Index())
        {
            button.Clicked += () => SetLang(index);
        }
    }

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
