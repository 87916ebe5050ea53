/*
 * Draws one reward slot from two facts, whether the index in the rules has reached its Id and
 * whether its saved flag is set, and pays it out on a click. A click on a waiting slot only shows
 * a toast, and one on a claimed slot does nothing. A successful claim sets the flag, redraws the
 * slot, grants the reward and then logs it.
 */
namespace Quorvane;

/// <summary>One slot of the online rewards: waiting, claimable or claimed.</summary>
public sealed class OnlineRewardItem : BaseController
{
    private const string Source = "online-reward";

    public Button Button = null!;

    /// <summary>The veil over a claimed slot.</summary>
    public Image ImageBlur = null!;
    public Image ImageClaim = null!;

    /// <summary>The time that opens the slot.</summary>
    public Label TextTime = null!;
    public Label TextAmount = null!;

    /// <summary>From 1 to 5.</summary>
    public int Id;

    /// <summary>How many tickets, boxes or gems the slot pays.</summary>
    public int Amount;

    private static DataManager Rules => DataManager.Instance;

    /// <summary>
    /// A ref into the saved array, so assigning to it writes the save data itself. Id counts from
    /// 1, so slot 5 uses index 4.
    /// </summary>
    private ref bool IsClaimed => ref Preference.Data.IsClaimOnlineReward[Id - 1];

    private bool IsReached => Rules.IndexOnlineReward >= Id;

    private int Seconds => Rules.TimeRequireOnlineReward[Id - 1];

    public void InitInfo()
    {
        TextTime.Text = Texts.Format("online_reward_minutes", Seconds / 60);
        TextAmount.Text = $"x{Amount}";
        // Exactly one of the veil and the claim picture is active; the claim picture is grey while
        // the slot still waits.
        ImageBlur.Node.Active = IsReached && IsClaimed;
        ImageClaim.Node.Active = !ImageBlur.Node.Active;
        ImageClaim.Material = PrefabController.GreyIf(!IsReached);
    }

    protected override void OnStart() => Button.Clicked += TryToClaim;

    private static void FlyBox(int kind, Vector2 from)
    {
        // Outside the menu there is no box button to fly to, so the picture is skipped, but the
        // caller has already added the box.
        if (Menu?.Home is { } home)
        {
            var box = GameController.PrefabController.BoxsSprite[kind];
            GameController.DialogManager.StartMoneyEffect(from, box, home.ButtonBox.Node.Position, count: 1, scale: 0.3f);
            home.CheckBoxWarning();
        }
    }

    private void TryToClaim()
    {
        if (!IsReached)
        {
            var wait = string.Format(TextData.WAIT_ONLINE, FormatUtil.FormatTimeLeagues(Seconds));
            GameController.DialogManager.Toast.Show(Texts.Lower(wait));
        }
        else if (!IsClaimed)
        {
            // Set before the grant, so that a further click finds the slot claimed and pays
            // nothing.
            IsClaimed = true;
            InitInfo();
            Grant(ImageBlur.Node.Position);
            GameController.AnalyticsController.LogEvent($"claim_online_reward_{Id}");
        }
    }

    private void Grant(Vector2 from)
    {
        switch (Id)
        {
            case 1:
                Rules.EarnTicket(Source, Amount);
                GameController.DialogManager.StartTicketEffect(from, Amount);
                break;
            case 2 or 3:
                Preference.Profile.NumNormalBox = Utilss.AddClamped(Preference.Profile.NumNormalBox, Amount);
                FlyBox(BoxKind.Normal, from);
                break;
            case 4:
                Rules.EarnGem(Source, Amount);
                // The number of gem icons is random and says nothing of Amount, unlike the
                // tickets, which fly one icon each.
                GameController.DialogManager.StartGemEffect(from);
                break;
            case 5:
                Preference.Profile.NumSuperBox = Utilss.AddClamped(Preference.Profile.NumSuperBox, Amount);
                FlyBox(BoxKind.Super, from);
                break;
        }
    }
}
