namespace Quorvane;

/// <summary>The card of one item out of a box.</summary>
public sealed class BoxItem : Component
{
    private const float FlightSeconds = 0.3f;

    /// <summary>The card's body, which holds the rest.</summary>
    public Image ImageBackground = null!;
    public Image ImagePiece = null!;
    public Image ImagIcon = null!;
    public Label TextAmount = null!;
    public Picture SpriteBkgNormal = null!;
    public Picture SpriteBkgPieces = null!;
    public Node? GoEfect;

    private Node Body => ImageBackground.Node;

    public void SetInfo(BoxItemInfo info, bool isEffect)
    {
        ImageBackground.Picture = info.BoxItemType < DialogBox.BoxItemType.KEY ? SpriteBkgNormal : SpriteBkgPieces;
        ImagePiece.Node.Active = info.PieceOf is not null;
        TextAmount.Text = FormatUtil.FormatMoneyDetail(info.Amount);
        ImagIcon.Picture = info.PieceOf is { } kind
            ? PartLook.PieceOf(Preference.Profile.GetPart(kind, info.Id))
            : GameController.PrefabController.IconRewardBox[(int)info.BoxItemType];
        GoEfect?.Active = isEffect;
    }

    /// <summary>Takes its place among the cards with nothing to be seen yet.</summary>
    public void ShowUnrevealed()
    {
        Node.Active = true;
        Body.KillTweens();
        Body.SetScale(0);
    }

    /// <summary>Grows as it flies from a place in the world to its own.</summary>
    public void FlyFrom(Vector2 world)
    {
        Body.Position = world;
        Body.ScaleTo(1, FlightSeconds);
        Body.MoveLocalTo(Vector2.Zero, FlightSeconds);
    }
}
