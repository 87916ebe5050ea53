namespace TavrelSDK.CrossPromotion;

/// <summary>Makes its button remove a promotion.</summary>
public sealed class CloseButton : Component
{
    public Node parent = null!;

    protected override void OnStart() => Node.Require<Button>().Clicked += parent.Destroy;
}
