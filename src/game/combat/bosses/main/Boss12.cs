namespace Quorvane;

/// <summary>Opens with eleven guns and flares up when seven of them are down; losing its tail gun later makes it flare again.</summary>
public sealed class Boss12 : Boss
{
    private const string Ablaze = "phase2";

    protected override string[] Animations => [Ablaze];

    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(1);
        Run(AppearMainPart());
        WhenAnyDead(Parts(4, 11), IsDeadAll, AppearOtherMainPart);
    }

    private bool IsDeadAll() => AreDead(4, 5, 6, 7, 9, 10, 11);

    private Routine AppearMainPart() => OpenFire(after: 8, Parts(1, 11));

    private Routine AppearOtherMainPart() => Transform(Ablaze, Parts(12));
}
