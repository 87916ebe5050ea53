namespace Quorvane;

/// <summary>The small bar that shows over an object for a while after its HP change.</summary>
public sealed class HPBar : Component
{
    private const float ShownSeconds = 2;

    /// <summary>The fill.</summary>
    public Sprite Picture = null!;

    private float? _maxW;
    private readonly Action _hide;

    public HPBar() => _hide = Hide;

    public void SetPercent(float percent)
    {
        _maxW ??= Picture.Size.X;
        Picture.Size = Picture.Size with { X = _maxW.Value * Math.Max(percent, 0) / 100 };
        Node.Active = true;
        if (Node.ActiveInHierarchy)
        {
            RunAfter(Wait.Seconds(ShownSeconds), _hide);
        }
    }

    /// <summary>Turns the bar upright and puts it straight above an object.</summary>
    public void StandAbove(Node owner, float height)
    {
        Node.Rotation = 0;
        Node.Position = owner.Position + new Vector2(0, height);
    }

    protected override void OnCreate() => Node.Active = false;

    private void Hide() => Node.Active = false;
}
