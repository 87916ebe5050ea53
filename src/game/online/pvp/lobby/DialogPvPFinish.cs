/*
 * Shows the reward of an ended season and pays it when the player claims it. Show looks the reward
 * up by the player's title and keeps it in a field, so the claim pays the very amounts on display.
 * The claim pays first and settles the season last, because settling resets the points and
 * counters of the standing.
 */
namespace Quorvane;

/// <summary>The end of a PvP season: the player's last standing, and the reward of its title.</summary>
public sealed class DialogPvPFinish : PvpStandingDialog
{
    private const string Source = "pvp-season-reward";

    public Button ButtonClaim = null!;

    /// <summary>Coins, gems, super boxes and normal boxes.</summary>
    public Label[] TextValueRewards = null!;

    private SeasonReward _reward = SeasonReward.ByTitle[0];

    private static Home Home => GameController.ScreenManager.MainController!.Home;

    public override void Show()
    {
        base.Show();
        TextSeason.Text = $"#{Season.OldSeasonID}";
        _reward = SeasonReward.ByTitle[MyInfo.PvpRankTitle];
        _reward.ShowIn(TextValueRewards);
        GameController.AudioController.PlayOneShot(Sounds.Reward);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ButtonClaim.Clicked += Claim;
    }

    /// <summary>
    /// Adds to the caller's own field through the reference. A count of 0 changes nothing and
    /// starts no effect; the effect's three pictures do not depend on the count.
    /// </summary>
    private static void GiveBoxes(ref int stock, int count, int kind, Label from)
    {
        if (count > 0)
        {
            stock += count;
            var picture = GameController.PrefabController.BoxsSprite[kind];
            Dialogs.StartMoneyEffect(from.Node.Position, picture, Home.ButtonBox.Node.Position, count: 3, scale: 0.3f);
        }
    }

    private void Claim()
    {
        Hide();
        DataManager.Instance.EarnGold(Source, _reward.Gold);
        Dialogs.StartCoinEffect(TextValueRewards[0].Node.Position);
        if (_reward.Gem > 0)
        {
            DataManager.Instance.EarnGem(Source, _reward.Gem);
            Dialogs.StartGemEffect(TextValueRewards[1].Node.Position);
        }

        GiveBoxes(ref Preference.Profile.NumSuperBox, _reward.SuperBoxes, kind: 1, TextValueRewards[2]);
        GiveBoxes(ref Preference.Profile.NumNormalBox, _reward.NormalBoxes, kind: 0, TextValueRewards[3]);
        // Marks the season as settled before Home checks it again.
        Season.ClaimReward();
        Home.CheckPvpSeason();
    }
}
