namespace Quorvane;

/// <summary>The paused match: its stage, what its missions pay, the way of steering, and the choice to go on or to leave.</summary>
public sealed class DialogPause : Popup
{
    public Label TextLevel = null!;
    public Label TextMode = null!;
    public Button ButtonResume = null!;
    public Button ButtonHome = null!;
    public Label[] TextGolds = null!;
    public Button ButtonModeControl1 = null!;
    public Button ButtonModeControl2 = null!;
    public Image ImageFocusControl1 = null!;
    public Image ImageFocusControl2 = null!;

    private static DataManager Rules => DataManager.Instance;

    public override void Show()
    {
        base.Show();
        SetModeControl(Preference.Data.ModeControl);
        var (stage, mode) = (Preference.Data.CurrentStage, Rules.CurrentModeGame);
        foreach (var reward in TextGolds)
        {
            reward.Text = $"{(Rules.IsTrial ? 0 : Rules.GetMissionReward(stage, mode))}";
        }

        var (name, color) = mode switch
        {
            0 => (TextData.MODE_GAME[0], Color.FromBytes(249, 255, 222)),
            1 => (TextData.MODE_GAME[1], Color.FromBytes(255, 235, 4)),
            _ => (TextData.MODE_GAME[2], Color.FromBytes(255, 0, 0)),
        };
        TextLevel.Text = Rules.IsTrial ? TextData.TRIAL_MODE : string.Format(TextData.LEVEL, stage + 1);
        TextMode.Text = Rules.IsTrial ? "" : name;
        TextMode.Color = color;
    }

    public void SetModeControl(int mode)
    {
        Preference.Data.ModeControl = mode;
        ImageFocusControl1.Node.Active = mode == 0;
        ImageFocusControl2.Node.Active = mode != 0;
    }

    protected override void OnStart()
    {
        ButtonHome.Clicked += Leave;
        ButtonResume.Clicked += Resume;
        ButtonModeControl1.Clicked += () => SetModeControl(0);
        ButtonModeControl2.Clicked += () => SetModeControl(1);
    }

    private static void ReportAbandonedStage()
    {
        var (match, stage) = (Rules.MatchData, Preference.Data.CurrentStage);
        if (match.IsEndless)
        {
            return;
        }

        var wasPassed = Preference.Data.ListStages[stage].GetMission(Rules.CurrentModeGame, TaskType.LEVEL_COMPLETE).IsComplete;
        var status = wasPassed ? PassLevelStatus.FailAfterPassed : PassLevelStatus.Fail;
        LogManager.LogLevel(stage + 1, (LevelDifficulty)match.ModeGame, (int)match.TimePlay, status, "pause and exit");
        if (stage == 1)
        {
            NotificationController.RequestAuthNoti();
        }
    }

    private void Resume()
    {
        Hide();
        PlayController!.Resume(isCountDown: false);
    }

    private void Leave()
    {
        Hide();
        if (Rules.IsTrial)
        {
            MatchExit.ToUpgradePage();
        }
        else
        {
            MatchExit.ToHome(_ => ReportAbandonedStage());
        }
    }
}
