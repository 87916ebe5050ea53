namespace Quorvane;

/// <summary>Offers a pack for a limited time, and after the purchase stays open to reveal the ship pieces that were drawn.</summary>
public abstract class MysteryPackDialog : PackDialog
{
    private const int FlyingTickets = 5;

    public Label TextTime = null!;
    public Node GroupPurchase = null!;
    public Button ButtonOK = null!;
    public MysteryPiece[] Pieces = null!;

    protected override string OldPrice => Store.Price(Dearer.ProductId, Dearer.Price);

    private static SpecialOfferPack Dearer => SpecialOfferPack.Of(SpecialOffer.SpecialOfferType.SHIPnTINY)!;

    protected override void Fill()
    {
        base.Fill();
        ShowBought(false);
        Array.ForEach(Pieces, piece => piece.Conceal());
    }

    /// <summary>Reveals one ship for each of the pack's slots.</summary>
    public void InitPurchase(params int[] idPieces)
    {
        if (!IsShown)
        {
            Show();
        }

        var dialogs = GameController.DialogManager;
        dialogs.Toast.Show(TextData.PURCHASE_SUCCESS);
        dialogs.StartCoinEffect(Node.Position);
        dialogs.StartGemEffect(Node.Position);
        dialogs.StartTicketEffect(Node.Position, FlyingTickets);
        foreach (var (piece, shipId) in Pieces.Zip(idPieces))
        {
            piece.Reveal(shipId);
        }

        ShowBought(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ButtonOK.Clicked += Hide;
    }

    private void ShowBought(bool bought)
    {
        ButtonOK.Node.Active = bought;
        GroupPurchase.Active = !bought;
    }
}
