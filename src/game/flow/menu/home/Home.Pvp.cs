/*
 * Shows the PvP button and leads into PvP. InitPvp greys the button while the stage is too low,
 * and CheckPvpSeason, repeated by the page's ticker, shows or hides it as the season changes. A
 * tap goes through EnterPvp, which tests the stage, then the login, and only then asks the server.
 */
namespace Quorvane;

public sealed partial class Home
{
    public Button ButtonPvP = null!;
    public Node GoEndSeason = null!;

    private Vector2? _playSizeAlone;

    public static bool AvaiPvPMode => Data.GameConfig.EnablePvPMode && Rules.LastStage >= Data.GameConfig.StageShowPvpButton;

    /// <summary>A season's reward is waiting.</summary>
    public static bool AvaiPvPReward => Data.PvPSeasonInfo is { AvailRewardClaim: true, IsRewardClaim: false };

    private static bool IsPvpLocked => Rules.LastStage < Data.GameConfig.StageAvailablePvp;

    /// <summary>Offers PvP while a season runs or its reward waits; the play button makes room for it.</summary>
    public void CheckPvpSeason()
    {
        GoEndSeason.Active = AvaiPvPMode && AvaiPvPReward;
        ButtonPvP.Node.Active = AvaiPvPMode && (AvaiPvPReward || Data.PvPSeasonInfo.ClientSeasonTimeRemain >= 0);
        // Kept from the first call only, before the play button is ever shrunk; read later, it
        // could be the smaller size.
        _playSizeAlone ??= ButtonPlay.Element.Size;
        ButtonPlay.Element.Size = ButtonPvP.Node.Active ? ButtonPvP.Element.Size : _playSizeAlone.Value;
    }

    private static void EnterPvp()
    {
        if (IsPvpLocked)
        {
            Dialogs.Toast.Show(string.Format(TextData.STAGE_REQUIRE, Data.GameConfig.StageAvailablePvp));
            return;
        }

        if (Data.LoginType == LoginTypes.None)
        {
            Dialogs.DialogPvPJoin.Show();
            return;
        }

        // Chosen before the request goes out, so the answer does not change which dialog opens.
        Popup destination = AvaiPvPReward ? Dialogs.DialogPvPFinish : Dialogs.DialogPvpProfile;
        Dialogs.DialogWait.Show();
        GameController.APIHelper.GetMyInfo(() =>
        {
            Dialogs.DialogWait.Hide();
            destination.Show();
        });
    }

    private void InitPvp()
    {
        ShowLocked(ButtonPvP, IsPvpLocked);
        CheckPvpSeason();
    }
}
