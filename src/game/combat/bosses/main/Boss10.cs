namespace Quorvane;

/// <summary>Opens with its core, a pair of guns and a sting; the pair's first loss and the sting's each bring another pair.</summary>
public sealed class Boss10 : Boss
{
    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(1);
        Run(AppearMainPart());
        WhenFirstDead([1, 2], () => Appear(4, 5));
        WhenDead(3, () => Appear(6, 7));
    }

    private Routine AppearMainPart() => OpenFire(after: 6, Parts(0, 3));
}
