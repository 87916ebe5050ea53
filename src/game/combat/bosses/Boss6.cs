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
        Run(OpenFire(after: 3, Parts(1, 5)));
        WhenAllDead(Parts(1, 5), () => Transform(Rage, Parts(6, 11)));
    }
}
