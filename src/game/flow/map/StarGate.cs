namespace Quorvane;

/// <summary>The sign on the map that tells how many stars a closed stage asks for.</summary>
public sealed class StarGate : Component
{
    public MissionPoint Point = null!;
    public Node Sign = null!;
    public Label Amount = null!;

    protected override void OnEnable()
    {
        var stage = Preference.Data.ListStages[Point.Id];
        Sign.Active = stage is { IsOpen: false, StarRequire: > 0 };
        Amount.Text = $"{DataManager.Instance.CountStars}/{stage.StarRequire}";
    }
}
