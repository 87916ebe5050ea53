namespace Quorvane;

/// <summary>The bubble that makes the ship immortal for a few seconds.</summary>
public sealed class Shield : Component
{
    public Label? TextValue;
    public float TimeShield = 3;
    public Player Player = null!;

    private float _blockTime;

    /// <summary>Takes this frame off a shield's time and shows the share that is left; true when there is none.</summary>
    public static bool RunsOut(ref float left, float full, Label? text)
    {
        left = Math.Max(left - Clock.Delta, 0);
        text?.Text = FormatUtil.FormatPercent((int)(left / full * 100));
        return left <= 0;
    }

    public void ActiveShield()
    {
        Node.Position = Player.MainFighter.Node.Position;
        _blockTime = TimeShield;
        Node.Active = Player.MainFighter.IsImmortal = true;
    }

    protected override void OnUpdate()
    {
        Node.Position = Player.MainFighter.Node.Position;
        if (_blockTime > 0 && RunsOut(ref _blockTime, TimeShield, TextValue))
        {
            Node.Active = Player.MainFighter.IsImmortal = false;
        }
    }
}
