namespace Quorvane;

/// <summary>Fights with its nose gun alone; without it, it spreads its wings and bares its core and two wing guns.</summary>
public sealed class Boss2 : Boss
{
    private const string Spread = "anim2";

    protected override string[] Animations => [Spread];

    protected override void OnStart()
    {
        base.OnStart();
        HideFrom(2);
        HoldFire();
        Run(AppearMainPart());
        WhenDead(1, AppearOtherPart);
    }

    private Routine AppearMainPart() => OpenFire(after: 3, [1]);

    private Routine AppearOtherPart()
    {
        yield return Wait.Seconds(1);
        Animate(Spread);
        Appear(2);
        yield return Wait.Seconds(1);
        Appear(3, 4);
    }
}
