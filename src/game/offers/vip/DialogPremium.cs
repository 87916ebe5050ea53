/*
 * Sells the premium product through PackDialog, which gets its product id and price from the
 * overrides here. Once started, the icon sways without end: each tween starts its own successor
 * with a new random target and duration, so scale and rotation run independently.
 */
namespace Quorvane;

/// <summary>Offers the premium state: eight days of full energy and daily gems.</summary>
public sealed class DialogPremium : PackDialog
{
    public Node PremiumIcon = null!;

    protected override string ProductId => ProductIds.Current.Premium;

    protected override float Price => Store.Listed(ProductId).Price;

    private static float Seconds => Chance.Range(0.7f, 1.5f);

    protected override void OnStart()
    {
        base.OnStart();
        ScaleEffect();
        RotateEffect();
    }

    private void ScaleEffect() =>
        PremiumIcon.ScaleTo(new Vector2(Chance.Range(0.95f, 1), Chance.Range(0.95f, 1)), Seconds).OnComplete(ScaleEffect);

    private void RotateEffect() => PremiumIcon.RotateTo(Chance.Range(-3, 3), Seconds).OnComplete(RotateEffect);
}
