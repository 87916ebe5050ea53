namespace Quorvane;

/// <summary>Opens with three guns, each of which has a follower of its own.</summary>
public sealed class Boss5 : Boss
{
    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(1);
        Run(AppearMainPart());
        WhenDead(1, AppearOtherPart1);
        WhenDead(3, AppearOtherPart5);
        WhenDead(4, AppearOtherPart6);
    }

    private Routine AppearMainPart() => OpenFire(after: 3, [1, 3, 4]);

    private Routine AppearOtherPart1() => Reinforce(2);

    private Routine AppearOtherPart5() => Reinforce(5);

    private Routine AppearOtherPart6() => Reinforce(6);
}
