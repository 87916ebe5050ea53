/*
 * Creates the sparkles once, then lets each run its own endless chain of twinkles while it spins.
 */
namespace Quorvane;

/// <summary>Twinkles a few sparkles here and there over its element.</summary>
public sealed class SparkleEffect : BaseController
{
    public Picture SpriteSparkle = null!;
    public int NumSparkle = 3;
    public float MinSizeSparkle = 0.2f;
    public float MaxSizeSparkle = 0.7f;

    protected override void OnStart()
    {
        for (var i = 0; i < NumSparkle; i++)
        {
            var sparkle = CreateImage(SpriteSparkle, Element);
            // Scale and alpha start at zero because each twinkle swings back to its starting
            // values.
            sparkle.Node.SetScale(0);
            sparkle.Alpha = 0;
            sparkle.Node.SpinTo(360, 8).Repeat();
            Twinkle(sparkle);
        }
    }

    private void Twinkle(Image sparkle)
    {
        // The sparkle moves between twinkles, while it is invisible.
        sparkle.Element.AnchoredPosition = Element.Size * Chance.Offset(0.5f);
        var seconds = Chance.Range(0.5f, 1.5f);
        // Both tweens share one duration, so size and alpha are back at zero together when the
        // next twinkle begins.
        sparkle.Node.ScaleTo(Chance.Range(MinSizeSparkle, MaxSizeSparkle), seconds).Yoyo(2);
        sparkle.FadeTo(0.6f, seconds).Yoyo(2).OnComplete(() => Twinkle(sparkle));
    }
}
