/*
 * Fills its labels from the current stage and mode each time it opens, and wires its two buttons
 * at start. Both buttons hide the dialog first; then one resumes the match through PlayController
 * and the other leaves through MatchExit, to a page that depends on whether this is a trial.
 */
namespace Quorvane;

/// <summary>The paused match: its stage, what its missions pay, the way of steering, and the choice to go on or to leave.</summary>
public sealed class DialogPause : SteeringDialog
{
    public Label TextLevel = null!;
    public Label TextMode = null!;
    public Button ButtonResume = null!;
    public Button ButtonHome = null!;
    public Label[] TextGolds = null!;

    private static DataManager Rules => DataManager.Instance;

    public override void Show()
    {
        base.Show();
        var (stage, mode) = (Preference.Data.CurrentStage, Rules.CurrentModeGame);
        foreach (var reward in TextGolds)
        {
            reward.Text = $"{(Rules.IsTrial ? 0 : Rules.GetMissionReward(stage, mode))}";
        }

        // Any mode other than 0 and 1 takes the third name and red.
        var (name, color) = mode switch
        {
            0 => (TextData.MODE_GAME[0], Color.FromBytes(249, 255, 222)),
            1 => (TextData.MODE_GAME[1], Color.FromBytes(255, 235, 4)),
            _ => (TextData.MODE_GAME[2], Color.Red),
        };
        // Stages count from 0, so stage 0 is shown as level 1.
        TextLevel.Text = Rules.IsTrial ? TextData.TRIAL_MODE : string.Format(TextData.LEVEL, stage + 1);
        TextMode.Text = Rules.IsTrial ? "" : name;
        TextMode.Color = color;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ButtonHome.Clicked += Leave;
        ButtonResume.Clicked += Resume;
    }

    private static void ReportAbandonedStage()
    {
        if (!Rules.MatchData.IsEndless)
        {
            ResultReport.Abandoned();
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
            // An endless run goes home too, but the callback then reports nothing.
            MatchExit.ToHome(_ => ReportAbandonedStage());
        }
    }
}
