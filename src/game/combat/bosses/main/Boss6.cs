namespace Quorvane;

/// <summary>Opens with five guns; when all are down it rages and brings out six more.</summary>
public sealed class Boss6 : Boss
{
    private const string Rage = "rage";

    protected override string[] Animations => [Rage];

    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(1);
        Run(AppearMainPart());
        WhenAnyDead(Parts(1, 5), IsDeadAll, AppearOtherPart);
    }

    private bool IsDeadAll() => AreDead(Parts(1, 5));

    private Routine AppearMainPart() => OpenFire(after: 3, Parts(1, 5));

    private Routine AppearOtherPart() => Transform(Rage, Parts(6, 11));
}
