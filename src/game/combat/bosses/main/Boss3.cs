namespace Quorvane;

/// <summary>Opens with a core and a pair of guns. A swinging pair follows the core, and another pair the first.</summary>
public sealed class Boss3 : Boss
{
    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(1);
        Run(AppearMainPart());
        WhenDead(1, AppearOtherPart1);
        WhenAllDead([4, 5], AppearOtherPart2);
    }

    private static void Swing(Node gun, float degrees) => Tween.Sequence(gun)
        .Then(gun.RotateTo(degrees, 0.5f))
        .Then(gun.RotateTo(0, 0.5f).Eased(Ease.OutBack))
        .Wait(0.5f)
        .Repeat();

    private Routine AppearMainPart() => OpenFire(after: 3, [1, 4, 5]);

    private Routine AppearOtherPart1()
    {
        yield return Wait.Seconds(1);
        Appear(6, 7);
        Swing(MainParts[6].AliveBody!, -30);
        Swing(MainParts[7].AliveBody!, 30);
    }

    private Routine AppearOtherPart2() => Reinforce(2, 3);
}
