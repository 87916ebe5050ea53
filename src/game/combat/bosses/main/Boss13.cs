namespace Quorvane;

/// <summary>Replaces each flank's three guns once, then bares its core, and answers the core's death with nine last guns.</summary>
public sealed class Boss13 : Boss
{
    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(1);
        Run(AppearBeginMainPart());
        WhenAllDead([2, 3, 4], AppearOtherMainPartL);
        WhenAllDead([5, 6, 7], AppearOtherMainPartR);
        WhenAnyDead(Parts(8, 14), IsDeadAll, AppearPhase3);
        WhenDead(15, AppearPhase4);
    }

    private bool IsDeadAll() => AreDead(Parts(2, 14));

    private Routine AppearBeginMainPart() => OpenFire(after: 8, Parts(1, 8));

    private Routine AppearOtherMainPartL() => Reinforce(9, 10, 11);

    private Routine AppearOtherMainPartR() => Reinforce(12, 13, 14);

    private Routine AppearPhase3() => Reinforce(15);

    private Routine AppearPhase4() => Reinforce(Parts(16, 24));
}
