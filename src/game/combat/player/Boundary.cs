namespace Quorvane;

/// <summary>The touch box behind the field: a finger on it steers at full speed, and lifting the finger slows the fight.</summary>
public sealed class Boundary : BaseController, IPressHandler
{
    private const float ViewsCovered = 1.5f;

    private static PlayerMoving? Steering => Player.Instance?.MainFighter.PlayerMoving;

    private static bool IsTouchForTheFight => PlayController is { IsPlaying: true } && !PlayerMoving.IsPointerOverInterface();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsTouchForTheFight && Steering is { } steering)
        {
            Clock.Scale = 1;
            steering.CaculOffset();
            steering.IsMove = true;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Steering?.IsMove = false;
        if (IsTouchForTheFight && !DataManager.Instance.IsPvP)
        {
            Clock.Scale = PlayController.SlowMotion;
        }
    }

    protected override void OnStart() => Node.Require<BoxCollider>().Size = Camera.Main!.ViewSize * ViewsCovered;
}
