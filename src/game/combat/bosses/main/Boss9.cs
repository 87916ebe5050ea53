namespace Quorvane;

/// <summary>Opens with five guns; the first of the front pair to die starts a chain of three on either side.</summary>
public sealed class Boss9 : Boss
{
    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(1);
        Run(AppearMainPart());
        WhenFirstDead([1, 2], () => Appear(6, 7));
        WhenDead(6, () => Appear(8));
        WhenDead(7, () => Appear(9));
        WhenDead(8, () => Appear(10));
        WhenDead(9, () => Appear(11));
    }

    private Routine AppearMainPart() => OpenFire(after: 8, Parts(1, 5));
}
