namespace Quorvane;

/// <summary>Four guns, then the core under its lid, then four more. The lid (1) and the beam (12) have no HP and only leave.</summary>
public sealed class Boss11 : Boss
{
    private const string Open = "phase2";
    private const string Shut = "phase1and3";

    protected override string[] Animations => [Open, Shut];

    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(2);
        Run(AppearMainPart());
        WhenAnyDead(Parts(2, 5), IsDeadAll, AppearOtherPart);
        WhenDead(6, AppearOtherPart2);
        WhenDead(11, () => SetActive(false, 12));
    }

    private bool IsDeadAll() => AreDead(Parts(2, 5));

    private Routine AppearMainPart() => OpenFire(after: 8, Parts(2, 5));

    private Routine AppearOtherPart()
    {
        yield return Wait.For(Transform(Open, [6]));
        MainParts[1].Node.ScaleTo(0, 0.3f).OnComplete(() =>
        {
            SetActive(false, 1);
            Appear(12, 11);
        });
    }

    private Routine AppearOtherPart2() => Transform(Shut, Parts(7, 10));
}
