namespace Quorvane;

// The tutorial's guide lines, and the tips that hold a fight for a moment.
public sealed partial class PlayController
{
    private const float TalkSeconds = 5;

    /// <summary>Lets the guide speak while the fight goes on. The end line of the first run finishes the tutorial.</summary>
    public void PlayerTalk(string text, bool isEnd, bool isBlur) => Run(_PlayerTalk(text, isEnd, isBlur));

    /// <summary>Pauses the fight for a tip from the pilot, unless the match has stopped playing by the time that it is due.</summary>
    public void PlayTutorial(string text) => Tween.After(this, 0.5f, () => ShowTip(text)).Unscaled();

    private static void FinishTutorial()
    {
        if (Preference.Data.IsFirstTimeOpen)
        {
            Analytics.LogEvent("finish_stage_tutorial");
            Preference.Data.IsFirstTimeOpen = false;
            GameController.ScreenManager.OpenStage(ScreenManager.GAME_SCENE.MAIN);
        }
    }

    private static Routine _PlayerTalk(string text, bool isEnd, bool isBlur)
    {
        var dialog = Dialogs.DialogPlayerSaid;
        yield return Wait.Seconds(1);
        dialog.Show(Skip, text, isNPC: true, isEnd, isBlur);
        yield return Wait.Seconds(TalkSeconds);
        if (dialog.IsShown)
        {
            dialog.Hide();
        }

        // The tutorial must end even when another speaker's timer has closed the shared dialog.
        if (isEnd)
        {
            yield return Wait.Seconds(0.1f);
            FinishTutorial();
        }

        void Skip()
        {
            dialog.Hide();
            if (isEnd)
            {
                FinishTutorial();
            }
        }
    }

    private void ShowTip(string text)
    {
        if (!IsPlaying)
        {
            return;
        }

        var isOpen = true;
        Pause();
        Dialogs.DialogPlayerSaid.Show(Close, text, isNPC: false, isEnd: false, isBlur: true);
        Tween.After(this, TalkSeconds, Close).Unscaled();

        void Close()
        {
            if (isOpen)
            {
                isOpen = false;
                Dialogs.DialogPlayerSaid.Hide();
                Resume(isCountDown: false);
            }
        }
    }
}
