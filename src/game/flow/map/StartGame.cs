/*
 * Prepares a numbered stage for play by choosing a mode that is open and showing the missions that
 * go with it. Modes are the numbers 0, 1 and 2, for normal, hard and hell, and index the buttons
 * as well. SetModeGame is the path for both Open and the mode buttons; it stores the mode before
 * InitMission reads it back.
 */
namespace Quorvane;

/// <summary>The panel before a numbered stage: its stars, its missions and the choice of mode.</summary>
public sealed class StartGame : PreStagePanel
{
    private const int FirstBossStage = 4;

    public Button ButtonNormal = null!;
    public Button ButtonHard = null!;
    public Button ButtonHell = null!;
    public Node FocusNormal = null!;
    public Node FocusHard = null!;
    public Node FocusHell = null!;
    public MissionItem[] MissionItems = null!;
    public NineStars NineStars = null!;
    public Image ImagePlanet = null!;

    /// <summary>
    /// The order is the mode number, on which Open, OnStart and the pulse of the chosen button
    /// rely.
    /// </summary>
    private Button[] ModeButtons => [ButtonNormal, ButtonHard, ButtonHell];

    public override void Open()
    {
        base.Open();
        // A remembered mode that is not open falls back to 0, which IsOpen accepts, so opening the
        // panel never raises the refusal dialog. The mode must be set before its button is picked
        // out below.
        SetModeGame(IsOpen(Stage.CurrentMode) ? Stage.CurrentMode : 0);
        RefreshTexts();
        NineStars.SetInfo(Stage);
        ImagePlanet.Picture = MainController.SelectStage.MissionPoints[Stage.Id].ImageMission.Picture;
        foreach (var (mode, button) in ModeButtons.Index())
        {
            button.Image.Material = PrefabController.GreyIf(!IsOpen(mode));
            button.Node.KillTweens();
            button.Node.SetScale(1);
        }

        ModeButtons[Rules.CurrentModeGame].Node.ScaleTo(1.1f, 0.2f).Delay(0.1f).Yoyo(2);
        foreach (var (index, row) in MissionItems.Index())
        {
            // The rows grow one after another, at 0.15, 0.25 and 0.35 seconds for the first three.
            Grow(row.Node, from: Vector2.UnitY, seconds: 0.3f, delay: 0.15f + 0.1f * index);
        }
    }

    public override void RefreshTexts() => TextLevel.Text = string.Format(TextData.LEVEL, Stage.Id + 1);

    /// <summary>Fills the mission rows for the current mode.</summary>
    public void InitMission()
    {
        foreach (var row in MissionItems)
        {
            row.SetCoin(Rules.GetMissionReward(Stage.Id, Rules.CurrentModeGame));
            row.SetDone(Stage.GetMission(Rules.CurrentModeGame, row.TaskType).IsComplete);
        }
    }

    public override void Play()
    {
        // While the upgrade guide is due, the fifth stage leads to the home tab and a warning, and
        // base.Play is not reached.
        if (Stage.Id == FirstBossStage && FirstUpgradeGuide.IsDue)
        {
            MainController.TabOption.SetFocus(MenuPage.Home);
            Dialogs.DialogBossWarning.Show();
            return;
        }

        base.Play();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (mode, button) in ModeButtons.Index())
        {
            button.Clicked += () => SetModeGame(mode);
        }
    }

    /// <summary>
    /// Each higher mode needs a star in the entry before it: mode 1 checks entry 0, mode 2 checks
    /// entry 1.
    /// </summary>
    private static bool IsOpen(int mode) => mode == 0 || Rules.StarOfStage(Stage.Id)[mode - 1] > 0;

    private void SetModeGame(int mode)
    {
        if (!IsOpen(mode))
        {
            Dialogs.DialogNoti.Show(TextData.MODE_GAME_REQUIRE, TextData.OPPS, Color.Red);
            return;
        }

        Stage.CurrentMode = Rules.CurrentModeGame = mode;
        InitMission();
        (FocusNormal.Active, FocusHard.Active, FocusHell.Active) = (mode == 0, mode == 1, mode == 2);
    }
}
