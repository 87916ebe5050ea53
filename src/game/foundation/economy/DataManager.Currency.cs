/*
 * Changes the three currency balances in the profile and reports each change. The public methods
 * pass a balance by reference to Earn or Spend, which store the new value before Report logs the
 * flow and calls the account manager, so whatever runs from there already finds the new balance.
 */
namespace Quorvane;

// The only ways in which coins, gems and tickets change. None tests the balance or saves the record.
public sealed partial class DataManager
{
    public void EarnGold(string source, int amount) => Earn(ref Profile.Coin, "gold", source, amount);

    public void EarnGem(string source, int amount) => Earn(ref Profile.Gem, "gem", source, amount);

    public void EarnTicket(string source, int amount) => Earn(ref Profile.Ticket, "ticket", source, amount);

    public void SpentGold(string source, int amount) => Spend(ref Profile.Coin, "gold", source, amount);

    public void SpentGem(string source, int amount) => Spend(ref Profile.Gem, "gem", source, amount);

    public void SpentTicket(string source, int amount) => Spend(ref Profile.Ticket, "ticket", source, amount);

    private void Earn(ref int balance, string currency, string source, int amount)
    {
        balance = Utilss.AddClamped(balance, amount);
        Report("source", currency, source, amount);
    }

    private void Spend(ref int balance, string currency, string source, int amount)
    {
        // Widening to long before the negation keeps the sign change from overflowing, even for
        // int.MinValue.
        balance = Utilss.AddClamped(balance, -(long)amount);
        // The report carries the amount asked for, not the difference that the clamped addition
        // made.
        Report("sink", currency, source, amount);
    }

    private void Report(string flow, string currency, string source, int amount)
    {
        LogManager.LogResource(flow, source, source, currency, amount, StuckLevel);
        AccountManager.Instance.UpdateToServer("", true);
    }
}
