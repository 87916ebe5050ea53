/*
 * Runs a fixed script instead of phases: the guns open fire, a hint is shown and hidden, and a
 * laser appears just before one huge hit on the player's main fighter.
 */
namespace Quorvane;

/// <summary>The tutorial's boss: it cannot be beaten, and ends the lesson by shooting the ship down.</summary>
public sealed class Boss3Stage0 : Boss
{
    private const float StrikeDamage = 1_000_000;

    public LaserRenderer LaserRenderer = null!;

    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        Run(AppearMainPart());
        var talk = GameController.DialogManager.DialogPlayerSaid;
        Tween.Sequence(this).Unscaled()
            .Wait(8).Call(() => talk.Show(talk.Hide, TextData.GUIDE2, isNPC: false, isEnd: false, isBlur: true))
            .Wait(5).Call(talk.Hide);
    }

    private Routine AppearMainPart()
    {
        // Waiting for the whole opening puts the hit at 3 + 11 + 1 = 15 seconds, after the hint
        // closes at 8 + 5 = 13.
        yield return Wait.For(OpenFire(after: 3, [1, 4, 5]));
        yield return Wait.Seconds(11);
        LaserRenderer.Node.Active = true;
        yield return Wait.Seconds(1);
        Player.Instance?.MainFighter.OnHit(StrikeDamage, isImpact: false);
        Clock.Scale = 0.3f;
        yield return Wait.Seconds(0.5f);
        Clock.Scale = 1;
        LaserRenderer.Node.Active = false;
    }
}
