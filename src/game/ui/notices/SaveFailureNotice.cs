namespace Quorvane;

/// <summary>
/// Tells the player, once a run, that their progress could not be saved. It waits for a calm moment: no scene switch, no fight under
/// way and no other notice open.
/// </summary>
public sealed class SaveFailureNotice : BaseController
{
    protected override void OnUpdate()
    {
        var save = Preference.Instance;
        if (save.IsFailureUntold && IsCalm)
        {
            save.MarkFailureTold();
            GameController.DialogManager.DialogNoti.Show(TextData.SAVE_FAILED, TextData.NOTICE);
        }
    }

    private static bool IsCalm
    {
        get
        {
            var dialogs = GameController.DialogManager;
            return !dialogs.DialogLoad.IsShown && !dialogs.DialogNoti.IsShown && PlayController?.IsPlaying != true;
        }
    }
}
