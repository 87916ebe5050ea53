/*
 * Shows parts 3 and 4, then 1 and 2 half a second later, without restarting their gun timers. Each
 * shot from part 3 or 4 runs a recoil on the body.
 */
namespace Quorvane;

/// <summary>Brings out two pairs of guns, and recoils whenever one of the front pair fires.</summary>
public sealed class MiniBoss1 : Boss
{
    private const string FireName = "fire";
    private const string NormalName = "taunt";

    protected override string[] Animations => [FireName, NormalName];

    protected override void OnStart()
    {
        base.OnStart();
        HideFrom(1);
        Run(AppearMainPart());
        MainParts[3].CharacterShootings[0].ShootCallBack = () => Run(Recoil());
        MainParts[4].CharacterShootings[0].ShootCallBack = () => Run(Recoil());
    }

    private Routine AppearMainPart()
    {
        yield return Wait.Seconds(2);
        Show(3, 4);
        yield return Wait.Seconds(0.5f);
        Show(1, 2);
    }

    private Routine Recoil()
    {
        BodyAnimation.Play(FireName, loop: false);
        yield return Wait.Seconds(BodyAnimation.DurationOf(FireName));
        // The fire animation plays only once, so the looping one must be started again, but only
        // while the boss still fights.
        if (IsFighting)
        {
            Animate(NormalName);
        }
    }
}
