namespace Quorvane;

/// <summary>
/// Tells the player, once a run, that their progress could not be saved, or could not be read and so is not saved over. It waits for a
/// calm moment: no scene switch, no fight under way and no other notice open.
/// </summary>
public sealed class SaveFailureNotice : BaseController
{
    protected override void OnUpdate()
    {
        var save = Preference.Instance;
        if (save.IsFailureUntold && IsCalm)
        {
            save.MarkFailureTold();
            var text = save.IsUnreadable ? TextData.SAVE_UNREADABLE : TextData.SAVE_FAILED;
            GameController.DialogManager.DialogNoti.Show(text, TextData.NOTICE);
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
