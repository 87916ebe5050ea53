namespace Quorvane;

/// <summary>Offers tickets for the lucky wheel.</summary>
public sealed class DialogBuyTicket : PackDialog
{
    protected override string ProductId => ProductIds.Current.TicketPack;

    protected override float Price => 0.99f;

    protected override PackContents Contents => PackContents.Ticket;
}
