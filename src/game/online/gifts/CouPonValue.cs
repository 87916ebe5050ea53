/*
 * Pays out a redeemed gift code by its type number: coins, gems or tickets through DataManager,
 * each with its effect, or gems together with an unlocking of stages and a grant of parts' pieces
 * and VIP points. APIHelper.UseCoupon reads the record from the server's reply and calls Grant
 * only when itemValue is not negative, so the amount is not checked again here.
 */
namespace Quorvane;

/// <summary>What a gift code gives.</summary>
public sealed record CouPonValue(int itemType, int itemValue)
{
    private const string Source = "redeem-code";
    private const int Coins = 0;
    private const int Gems = 1;
    private const int Tickets = 2;
    private const int Everything = 99;
    private const int MaxTicketIcons = 20;

    /// <summary>Pays the gift out; one of an unknown type gives nothing.</summary>
    public void Grant()
    {
        var dialogs = GameController.DialogManager;
        var from = dialogs.Node.Position;
        switch (itemType)
        {
            case Coins:
                DataManager.Instance.EarnGold(Source, itemValue);
                dialogs.StartCoinEffect(from);
                break;
            case Gems:
                DataManager.Instance.EarnGem(Source, itemValue);
                dialogs.StartGemEffect(from);
                break;
            case Tickets:
                DataManager.Instance.EarnTicket(Source, itemValue);
                // Only the icons are capped: a gift of 50 tickets earns all 50, but the effect is
                // asked for 20.
                dialogs.StartTicketEffect(from, Math.Min(itemValue, MaxTicketIcons));
                break;
            case Everything:
                DataManager.Instance.EarnGem(Source, itemValue);
                // The gift's value counts for the gems alone; what is opened here is fixed.
                OpenEverything();
                break;
        }
    }

    private static void OpenEverything()
    {
        const int CompletedMissions = 4;
        const int Pieces = 80;
        const int VipPoints = 1000;

        foreach (var (index, stage) in Preference.Data.ListStages.Index())
        {
            // A stage at or past MAX_STAGE is closed even if it was open, and Take(0) then leaves
            // its missions as they are.
            stage.IsOpen = index < MyConst.MAX_STAGE;
            foreach (var mission in stage.MissionsStatus.Take(stage.IsOpen ? CompletedMissions : 0))
            {
                mission.IsComplete = true;
            }
        }

        foreach (var part in Enum.GetValues<PartType>().SelectMany(Preference.Profile.GetParts))
        {
            part.Piece = Utilss.AddClamped(part.Piece, Pieces);
        }

        DataManager.Instance.AddVipPoint(VipPoints);
        if (GameController.ScreenManager.MainController is { IsAlive: true } menu)
        {
            menu.Home.InitInfo();
        }
    }
}
