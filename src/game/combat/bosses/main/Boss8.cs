namespace Quorvane;

/// <summary>Opens with six guns and the first of a chain of four, whose last brings three more.</summary>
public sealed class Boss8 : Boss
{
    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(1);
        Run(AppearMainPart());
        WhenDead(7, () => Appear(8));
        WhenDead(8, () => Appear(9));
        WhenDead(9, () => Appear(10));
        WhenDead(10, () => Appear(11, 12, 13));
    }

    private Routine AppearMainPart()
    {
        yield return Wait.For(OpenFire(after: 5, Parts(1, 6)));
        yield return Wait.Seconds(1);
        Appear(7);
    }
}
