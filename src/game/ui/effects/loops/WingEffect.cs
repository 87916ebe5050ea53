namespace Quorvane;

/// <summary>Beats the two pairs of wings of a badge.</summary>
public sealed class WingEffect : Component
{
    public Image WingL1 = null!;
    public Image WingL2 = null!;
    public Image WingR1 = null!;
    public Image WingR2 = null!;

    protected override void OnStart()
    {
        foreach (var (wing, angle) in new[] { (WingL1, 5), (WingR1, -5), (WingL2, 15), (WingR2, -15) })
        {
            wing.Node.RotateTo(angle, 1).Yoyo();
        }
    }
}
