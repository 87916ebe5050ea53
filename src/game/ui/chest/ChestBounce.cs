namespace Quorvane;

/// <summary>How a full star chest asks to be opened.</summary>
public static class ChestBounce
{
    /// <summary>Wiggles and hops between two local heights, for ever.</summary>
    public static Sequence Bounce(this Node chest, float restY, float topY)
    {
        chest.Settle(restY);
        return Tween.Sequence(chest)
            .Wait(0.5f)
            .Call(() => chest.Wiggle())
            .Then(chest.MoveLocalYTo(topY, 0.25f))
            .Then(chest.MoveLocalYTo(restY, 0.25f).Eased(Ease.OutBounce))
            .Wait(0.5f)
            .Repeat();
    }

    /// <summary>Stops the chest and stands it upright at its local height of rest.</summary>
    public static void Settle(this Node chest, float restY)
    {
        chest.KillTweens();
        chest.LocalRotation = 0;
        chest.SetScale(1);
        chest.LocalPosition = chest.LocalPosition with { Y = restY };
    }
}
