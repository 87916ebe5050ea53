namespace Quorvane;

/// <summary>A pack's slot for the pieces of a ship that is drawn only when the pack is bought.</summary>
public sealed class MysteryPiece : BaseController
{
    public Node GoUnknowPiece = null!;
    public Image ImagePiece = null!;
    public Label TextShipPiece = null!;

    public void Conceal()
    {
        TextShipPiece.Text = "";
        ImagePiece.Node.Active = false;
        GoUnknowPiece.Active = true;
    }

    public void Reveal(int shipId)
    {
        GoUnknowPiece.Active = false;
        TextShipPiece.Text = Texts.Lower(TextData.SHIP_NAME[shipId]);
        ImagePiece.Picture = GameController.PrefabController.SpriteShipItem[shipId];
        ImagePiece.Node.Active = true;
        ImagePiece.Node.SetScale(2.5f);
        ImagePiece.Node.ScaleTo(1, 1).Eased(Ease.OutBack);
    }
}
