/*
 * Grows and fades an outline over the same 0.5 seconds, then destroys it.
 */
namespace Quorvane;

/// <summary>The outline that spreads from a pressed button.</summary>
public sealed class EffectButton : Component
{
    private Image Image => Node.Require<Image>();

    public void StartEff(Image? parent)
    {
        Image.Color = Color.White.WithAlpha(0);
        // Without a parent its own size is the base; a width of 100 starts at 110 and ends at 180.
        Element.Size = (parent ?? Image).Element.Size + new Vector2(10);
        Element.ResizeTo(Element.Size + new Vector2(70), 0.5f).OnComplete(Node.Destroy);
        Tween.Sequence(Image).Then(Image.FadeTo(1, 0.1f)).Then(Image.FadeTo(0, 0.4f));
    }
}
